namespace Game;

/// <summary>The first kick: the sleeper lashes its tail, and the rollers fly out of the tuft.</summary>
public sealed class CS_GiveRollersLoc2 : CreatureKick
{
    public required ClickBubble GiveRollersClickBubble, KickClickBubble, EatRollersClickBubble, FromSceneClickBubble;

    protected override Steps Cutscene()
    {
        Disable(GiveRollersClickBubble);
        Enable(KickClickBubble, EatRollersClickBubble);
        FromSceneClickBubble.Threshold = 4;
        yield return BeginKick();
        Kick();
        yield return Seconds(1);

        Sfx("vargan_fast2", at: 0.2f);
        Sfx("rocks-falling", at: 0.6f);
        yield return Ass.Play("GiveRollers");
        Ass.ActivateSprite("Rollers", true);
        Ass.Play("Tail");
        StepBack();
        EndAndSave();
    }
}
