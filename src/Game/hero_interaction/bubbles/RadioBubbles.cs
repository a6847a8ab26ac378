namespace Game;

/// <summary>Bubbles of which only some are offered at a time, told apart by the names of their objects.</summary>
public sealed class RadioBubbles : Component
{
    public List<ClickBubble> Bubbles = [];

    public static bool HasItem(ReadOnlySpan<string> items, string itemTest) => items.Contains(itemTest);

    public void EnableRadio(string bubbleName) => EnableRadio([bubbleName]);

    public void EnableRadio(params ReadOnlySpan<string> bubbleNames)
    {
        foreach (var bubble in Bubbles)
            bubble.Enabled = HasItem(bubbleNames, bubble.Owner.Name);
    }

    public void DisableAll() => Bubbles.ForEach(bubble => bubble.Disable());
}
