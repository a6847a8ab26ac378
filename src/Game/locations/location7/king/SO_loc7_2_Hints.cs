namespace Game;

/// <summary>
/// Ziv's ideas before the king: while the king still begs, the energon into his box; once he has it, or has taken fright, or
/// is dead, into the cabin and on to the shore. Each load arms the step the story is at.
/// </summary>
public sealed class SO_loc7_2_Hints : StoryScript
{
    public const string Box = "box", Shore = "shore";

    /// <summary>The party lamp's flight to the shore.</summary>
    public required CutsceneBase Departure;

    private static bool KingDealtWith => State("give") || State("scared") || State("kill");

    protected override void OnFirstFrame() => Run(Arm());

    private Steps Arm()
    {
        yield return Globals.Instance.WaitForLoad();
        if (!KingDealtWith)
        {
            ArmOnce(Box);
            yield return Wait.Until(() => KingDealtWith);
            Drop(Box);
        }
        ArmOnce(Shore);
        yield return Wait.Until(() => Departure.isPlaying);
        Drop(Shore);
    }

    // The help button then shrugs, rather than asking for a hint that is gone.
    private static void Drop(string tag)
    {
        if (Hints.GetHelpItem(tag) is { Disabled: false })
            DropHint(tag);
        if (Hints.CurrentTag == tag)
            Hints.CurrentTag = HelpManager.NoHint;
    }

    private static void ArmOnce(string tag)
    {
        if (Hints.GetHelpItem(tag) is { AlreadyShown: false, Disabled: false, Waiting: false })
            ArmHint(tag);
    }
}
