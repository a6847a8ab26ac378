namespace Game;

/// <summary>Ziv tries the one lesson he has had, and the plant's thorns go limp.</summary>
public sealed class CS_ShipastikRoar : ShipastikScene
{
    public required ClickBubble SecondSpeakClickBubble, RoarClickBubble, EatClickBubble;

    public void TestFrr() => Sfx("frr", at: 0.3f);

    protected override Steps Cutscene()
    {
        yield return BeginAtPlant();
        Disable(SecondSpeakClickBubble, RoarClickBubble);
        Enable(EatClickBubble);
        HeroPlays("Roar", Directions.RIGHT);
        Sfx("scream1", at: 0.2f);
        Sfx("ziv_roar2", at: 0.25f);
        Sfx("frr", at: 0.4f);
        yield return Shipastik.Play("ShipastikRoar");
        Shipastik.Play("ShipastikIdle2");
        EndAndSave();
    }
}
