namespace Game;

/// <summary>
/// Ziv's ideas at the gate, one step after another: be searched, walk up the road to the aura, ask the aura, and take the
/// amulet to haven. Each load arms the step the hero is at; the line is judged again at each load, so after the search the
/// walk comes first.
/// </summary>
public sealed class SO_loc8_Hints : StoryScript
{
    public const string Search = "search", Line = "line", Aura = "aura", Finish = "finish";

    public required ClickBubble AuraCB, FinishCB;
    public required CutsceneBase ItemsOut, GetAmulet, ZivToHaven;

    protected override void OnFirstFrame() => Run(Arm());

    private Steps Arm()
    {
        yield return Globals.Instance.WaitForLoad();
        if (!State("pass"))
        {
            ArmOnce(Search);
            yield return Wait.Until(() => ItemsOut.isPlaying);
            Drop(Search);
            yield return Wait.Until(() => State("pass") && !ItemsOut.isPlaying);
        }
        ArmOnce(Line);
        yield return Wait.Until(() => AuraCB.Enabled || GetAmulet.isPlaying);
        Drop(Line);
        if (!GetAmulet.isPlaying)
        {
            ArmOnce(Aura);
            yield return Wait.Until(() => GetAmulet.isPlaying);
            Drop(Aura);
        }
        // With spikes the portal takes him; without, the amulet comes down and waits in his hands.
        yield return Wait.Until(() => FinishCB.Enabled || !GetAmulet.isPlaying);
        if (!FinishCB.Enabled)
            yield break;
        ArmOnce(Finish);
        yield return Wait.Until(() => ZivToHaven.isPlaying);
        Drop(Finish);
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
