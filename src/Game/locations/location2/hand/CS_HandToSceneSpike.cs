namespace Game;

/// <summary>The spike springs out of its roller on the way, and the hand drops Ziv into the cave.</summary>
public sealed class CS_HandToSceneSpike : HandScene
{
    public required ClickBubble PrickClickBubble, KickClickBubble;

    protected override Steps Cutscene()
    {
        Enable(PrickClickBubble);
        Disable(KickClickBubble);
        yield return Begin(-5, -2.14f, zoom: 1.8f, time: 0.1f);
        yield return Seconds(2);
        Sfx("vargan_fast", at: 0.7f);
        yield return Wait.For(SetDown(-9.21f, -3.83f, Directions.RIGHT, "HandToSceneSpike"));
        Globals.Instance.AnalyticsEvent(AnalyticsEvents.EVENT_TO_LOC2_WITH_SPIKE);
        EndAndSave();
        View.Zoom = 1.8f;
    }
}
