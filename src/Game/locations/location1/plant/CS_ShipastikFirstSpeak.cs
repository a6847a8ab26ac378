/*
 * Plays the plant's unfrightened refusal after swapping the first talk bubble for the roar one;
 * Talk does the saving.
 */
namespace Game;

public sealed class CS_ShipastikFirstSpeak : ShipastikScene
{
    public required ClickBubble FirstSpeakClickBubble, RoarClickBubble;

    protected override Steps Cutscene()
    {
        yield return BeginAtPlant();
        Disable(FirstSpeakClickBubble);
        Enable(RoarClickBubble);
        yield return Wait.For(Talk(frightened: false));
    }
}
