namespace Game;

/// <summary>The Gusya wakes and lets itself down its shaft to the bottom, by Mr Cap's perch, once for all.</summary>
public sealed class CS_loc7_GusyaGoDown : CutsceneBase
{
    /// <summary>Main clips "down1", "down2", "downloop".</summary>
    public required MultiObjectAnimation Gusya;

    protected override Steps Cutscene()
    {
        if (State("gusyadown"))
            yield break;
        yield return Begin(15, 7, zoom: 1, time: 1.5f);

        SetState("gusyadown");
        Sfx("l07_gusya1");
        yield return Gusya.Play("down1");
        View.MoveTo(15, -11, 1, 1.5f);
        yield return Gusya.Play("down2");
        Gusya.Play("downloop");
        yield return Seconds(1.5f);

        var hero = Hero.Owner.Position;
        View.MoveTo(hero.X, hero.Y, 1, 1);
        yield return Seconds(1.5f);
        yield return End();
    }
}
