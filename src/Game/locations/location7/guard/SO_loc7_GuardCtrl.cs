namespace Game;

/// <summary>When the forest loads, offers the guard's bubbles as the story left him, and puts him back in his stupor if he was shocked.</summary>
public sealed class SO_loc7_GuardCtrl : StoryScript
{
    public required RadioBubbles Bubbles;

    public MultiObjectAnimation? Guard;

    protected override void OnFirstFrame() => Run(Restore());

    /// <summary>The guard's bubbles for the state that the flags and the inventory tell.</summary>
    private static string[] Offer()
    {
        if (State("guardeat"))
            return [];
        if (State("shock"))
            return ["CB_EatShoked"];
        return [Inventory.HasItem(ItemTypes.Electrug) ? "CB_Shock" : "CB_Quest", State("guardspeak") ? "CB_Roar" : "CB_Speak"];
    }

    private Steps Restore()
    {
        yield return Globals.Instance.WaitForLoad();
        Bubbles.DisableAll();
        if (State("guardeat"))
            yield break;
        Bubbles.EnableRadio(Offer());

        // A reload starts his loop again without its crackle.
        if (State("shock") && Guard != null)
            GuardScene.Twitch(Guard);
    }
}
