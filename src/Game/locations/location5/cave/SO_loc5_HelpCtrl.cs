namespace Game;

/// <summary>The cave's hints in turn: what the cave is for, then a fish for the aquarium if Ziv has none, then the antennas.</summary>
public sealed class SO_loc5_HelpCtrl : StoryScript
{
    protected override void OnFirstFrame() => Run(Prompt());

    private static Steps Prompt()
    {
        yield return Globals.Instance.WaitForLoad();
        var cave = Hints.GetHelpItem("cave");
        yield return Seconds(1);

        while (cave is not { AlreadyShown: true })
            yield return Seconds(1);
        if (!Inventory.HasItem(ItemTypes.Fish) && !State("fish"))
            ArmHint("fish");
        yield return Seconds(1);

        while (!State("fish") || State("disco"))
            yield return Seconds(1);
        ArmHint("antens");
    }
}
