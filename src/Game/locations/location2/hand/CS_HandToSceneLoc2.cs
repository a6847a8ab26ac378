/*
 * Has the hand set Ziv down at x -9.2, facing right, and saves only when that is done.
 */
namespace Game;

/// <summary>The hand sets Ziv down in the cave.</summary>
public sealed class CS_HandToSceneLoc2 : HandScene
{
    public required ClickBubble GoLocFirstClickBubble, KickForRollerCB;

    protected override Steps Cutscene()
    {
        yield return Begin(-5, -2.14f, zoom: 1.8f, time: 0.1f);
        Enable(GoLocFirstClickBubble);
        if (KickForRollerCB.Enabled)
            GoLocFirstClickBubble.Threshold = 0;
        yield return Seconds(2);
        yield return Wait.For(SetDown(-9.219907f, -3.705782f, Directions.RIGHT));
        EndAndSave();
        View.Zoom = 1.8f;
        yield return Seconds(0.1f);
        // The card is made after the save, with the zoom set and 0.1 s gone by.
        SaveManager.Instance.MakeCard(SaveManager.BRANCH_LEV2);
    }
}
