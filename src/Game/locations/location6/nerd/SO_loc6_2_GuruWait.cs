namespace Game;

/// <summary>Watches for Ziv to come past the guru's spot with the Hand, before there is a space lamp; then the guru comes, once.</summary>
public sealed class SO_loc6_2_GuruWait : StoryScript
{
    public const float GuruX = 38;

    /// <summary>On while the guru has not spoken.</summary>
    public required ClickBubble GuruSpeakCB;

    public required CS_loc6_2_GuruSpeak GuruSpeakCS;

    protected override void OnFirstFrame() => Run(Watch());

    private Steps Watch()
    {
        yield return Globals.Instance.WaitForLoad();
        if (!GuruSpeakCB.Enabled || WorldEvents.Instance.HasEvent(WorldEventsList.HAS_SPACELAMP) >= 0)
            yield break;
        // Only while the player has Ziv: a return by elevator with the Hand lands him past the mark in mid-scene.
        while (Mode != Globals.GameModes.Game || Hero.Owner.Position.X <= GuruX || !Inventory.HasItem(ItemTypes.Hand))
            yield return Wait.EndOfFrame;
        GuruSpeakCS.Play();
    }
}
