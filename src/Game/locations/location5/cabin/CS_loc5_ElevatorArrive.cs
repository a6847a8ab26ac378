namespace Game;

/// <summary>The first look at the snow field: the cabin digs itself up beside the hill with Ziv aboard, and the field's fire is lit.</summary>
public sealed class CS_loc5_ElevatorArrive : SnowArrivalScene
{
    /// <summary>Set to their idles, if the field is there to be set.</summary>
    public MultiObjectAnimation? Choo1, Choo2, Choo3, Fire, Cristal, Fun;

    public required CircleArea FireArea, Choo1Area, Choo2Area;

    private static SaveManager Saves => SaveManager.Instance;

    protected override Steps Cutscene()
    {
        Hide(ElePhiz, EleAstral);
        DisksToSnow();
        var begun = Begin(9, 0.45f, zoom: 1.4f, time: 5);
        yield return Surface();
        yield return Wait.For(Open());
        yield return Wait.For(WakeUp());
        SetTheField();
        yield return begun;
        yield return End();

        yield return Seconds(1);
        Saves.Save();
        yield return Seconds(0.1f);
        Saves.MakeCard(SaveManager.BRANCH_LEV5);
    }

    /// <summary>The shamans rub their hands by the fire, the bird sits on the ice, and the toys wait.</summary>
    private void SetTheField()
    {
        Choo1?.Play("idle1");
        Choo2?.Play("idle1");
        Choo3?.Play("idle1");
        Fire?.PlayAdditional("fire");
        Fire?.PlayAdditional("branches");
        Fire?.PlayAdditional("table");
        Cristal?.PlayAdditional("birdidle");
        Fun?.PlayAdditional("ball");
        LoopAt("firesfx", "l05_s08a_loop_fire_low", FireArea);
        LoopAt("choo2sfx", "l05_s8a_right_shaman_potiraet ruki", Choo2Area);
        LoopAt("choo1sfx", "l05_s8b_left_shaman_potiraet ruki", Choo1Area);
    }

    private static void LoopAt(string channel, string sound, CircleArea area) =>
        Sounds.PlaySound2D(channel, sound, area, View.Owner, loop: true, pan: true);
}
