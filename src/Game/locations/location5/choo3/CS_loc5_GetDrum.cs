namespace Game;

/// <summary>After the avalanche: Ziv digs the drum off the branch that sticks out of the snow.</summary>
public sealed class CS_loc5_GetDrum : FrozenShamanScene
{
    public required ClickBubble GetDrumClickBubble;

    /// <summary>At the fire; the drum can be set up there from now on.</summary>
    public ClickBubble? InstallDrumClickBubble;

    protected override Steps Cutscene()
    {
        yield return BeginOnSlope(time: 1.5f);
        Disable(GetDrumClickBubble);
        InstallDrumClickBubble?.Enable();
        var taken = Choo3.Play("getdrum", onStart: () =>
        {
            Choo3.ActivateAdditional("drum", false);
            Sfx("l05_s07_Ziv_takes_the_drum", at: 0.25f);
            HideHero();
        });
        yield return Choo3.WaitForAnimationTrigger();
        Choo3.ActivateSprite("branch3", false);
        yield return Choo3.WaitForAnimationTrigger();
        Choo3.ActivateSprite("branch4", true);
        yield return taken;

        ReturnHero();
        Choo3.ActivateAnimation("getdrum", false);
        Inventory.Add(ItemTypes.Drum);
        yield return SettleView();
        EndAndSave();
    }
}
