/*
 * Hides the separate rollers and carries Ziv to location2. Both calls get the same clip name, so
 * the waiting hand slides to the place where that clip begins.
 */
namespace Game;

/// <summary>The hand is fooled by the rollers.</summary>
public sealed class CS_HandFromSceneRollers : HandScene
{
    public required RollersOnZiv Rollers;

    protected override Steps Cutscene()
    {
        yield return BeginPickUp(8, 0, zoom: 1.91f, "FromSceneRollers");
        Rollers.HideRollers();
        yield return Wait.For(CarryOff("location2", "FromSceneRollers"));
        Log.Info("Goto loc 2");
    }
}
