namespace Game;

/// <summary>Ziv steps in. That lulls a wakeful elevator, and wakes a sleeping one.</summary>
public sealed class CS_loc3_enterElevator : DoorwayScene
{
    protected override Steps Cutscene()
    {
        var begun = Begin(2.75f, -0.15f, zoom: 1.5f);
        CrossThreshold(inside: true);
        yield return WalkIn();

        if (Mood == "active")
        {
            yield return Elevator.WaitForAnimationTrigger();
            DozeOff();
        }
        else
        {
            Elevator.Play("wakeup", () => Elevator.Play("active"));
        }
        GiantScene.SetLastingAstral(size: 2);
        OfferControls(true);
        yield return Seconds(1);
        // After a short walk the beginning could outlast the end, and put the abilities away for good.
        yield return begun;
        yield return End();
        View.Zoom = 1.7f;
        SetState("firstenter");
    }
}
