namespace Game;

/// <summary>The first look at the grey wood: the cabin comes up at the end of the floor with Ziv aboard.</summary>
public class CS_loc6_Arrive : WoodArrivalScene
{
    /// <summary>The washing on the line and the smoke, set going once the cabin is up, if the wood has them.</summary>
    public MultiObjectAnimation? Misc;

    protected override Steps Cutscene()
    {
        Hide(ElePhiz, EleAstral);
        DisksToTech();
        yield return Begin(49.5f, -1.5f, zoom: 1.6f, time: 1.5f);
        BeforeSurfacing();
        yield return Surface();
        yield return Wait.For(HeroAboard());
        yield return Reveal();
        yield return Wait.For(WakeUp());
        SetTheWood();
        yield return End();
        HoldView();
        SaveManager.Instance.Save();
        yield return Seconds(0.1f);
        AfterSaving();
    }

    protected virtual void BeforeSurfacing() { }

    protected virtual void SetTheWood()
    {
        Misc?.PlayAdditional("clothes");
        Misc?.PlayAdditional("smoke");
    }

    protected virtual void AfterSaving() { }
}
