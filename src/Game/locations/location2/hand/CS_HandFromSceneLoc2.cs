namespace Game;

/// <summary>The hand takes Ziv back to the chasm, unless he has a spike.</summary>
public sealed class CS_HandFromSceneLoc2 : HandScene
{
    public required ClickBubble FromSceneClickBubble;

    protected override Steps Cutscene()
    {
        yield return BeginPickUp(-5.5f, -2.5f, zoom: 2);
        if (Hero.SpikesCount == 0)
        {
            FromSceneClickBubble.Threshold = 0;
            yield return Wait.For(CarryOff("location1"));
            yield break;
        }

        var waitingPlace = Hand.CurrentAnimation!.Owner.LocalPosition;
        yield return Wait.For(Prick());
        Hand.CurrentAnimation!.Owner.LocalPosition = waitingPlace;
        End();
    }
}
