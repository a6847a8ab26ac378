/*
 * Picks Ziv up and branches on his spikes: with none he is carried to location2, otherwise the
 * hand is pricked and gives him back.
 */
namespace Game;

/// <summary>The hand takes Ziv to the cave, unless he has a spike.</summary>
public sealed class CS_HandFromScene : HandScene
{
    public required ClickBubble ToPlantClickBubble, HandFromSceneClickBubble;

    protected override Steps Cutscene()
    {
        yield return BeginPickUp(8, 0, zoom: 1.91f);
        if (Hero.SpikesCount == 0)
        {
            yield return Wait.For(CarryOff("location2"));
            // CarryOff has already begun the fade to the next location, so End is skipped.
            yield break;
        }

        // Once the plant bubble is open, later pricks leave both bubbles as they are.
        if (!ToPlantClickBubble.Enabled)
        {
            Enable(ToPlantClickBubble);
            HandFromSceneClickBubble.Threshold = 0;
        }
        yield return Wait.For(Prick());
        End();
    }
}
