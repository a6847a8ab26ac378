namespace Game;

/// <summary>
/// The rapper wears his chain with the snow lamp until he has given it away. It is an extra of his drawing, so that every clip of
/// his, the frightened ones too, shows it or not as the story stands.
/// </summary>
public sealed class RaperChain : StoryScript
{
    private const string Kind = "raperchain";

    /// <summary>While either is on offer, the lamp is still his.</summary>
    public required ClickBubble SpeakFirstClickBubble, GiveFlowersClickBubble;

    public static void Wear(bool worn) => Wardrobe.Wear(Kind, worn ? 1 : 0);

    protected override void OnFirstFrame() => this.WhenLoaded(() => Wear(SpeakFirstClickBubble.Enabled || GiveFlowersClickBubble.Enabled));
}
