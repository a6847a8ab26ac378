namespace Game;

/// <summary>Opens both later stops at the theft. Unlike <see cref="ElevatorLocalCtrl"/> it does not wait for the hand to be won.</summary>
public sealed class SO_Com_ElevatorLevelsGraph : Component
{
    public required ElevatorDisks ElevatorCtrl;
    public required SceneObject TechOn2, TreeOn2;

    protected override void OnFirstFrame() => this.WhenLoaded(() =>
    {
        if (WorldEvents.Instance.Happened(WorldEventsList.STEAL_ENERGON))
            (ElevatorCtrl.TechOn, ElevatorCtrl.TreeOn) = (TechOn2, TreeOn2);
    });
}
