namespace Game;

/// <summary>Chooses where the tech and tree lamps lead, by how far the story has come.</summary>
public sealed class ElevatorLocalCtrl : StoryScript
{
    public required ElevatorDisks ElevatorCtrl;
    public required DisksCtrl Disks;

    /// <summary>Before and after the tentacle has taken the first tech lamp.</summary>
    public SceneObject? TechOnLocal, TechOnGlobal;

    /// <summary>After the theft of the energon.</summary>
    public SceneObject? TechOn2, TreeOn2;

    public void Refresh()
    {
        Log.Info("ElevatorLocalCtrl:: refresh");
        WireOnceLoaded();
    }

    protected override void OnFirstFrame() => WireOnceLoaded();

    private static bool Happened(int worldEvent, string name)
    {
        Log.Info($"ElevatorLocalCtrl:: {name}::{WorldEvents.Instance.HasEvent(worldEvent)}");
        return WorldEvents.Instance.Happened(worldEvent);
    }

    private void WireOnceLoaded()
    {
        Log.Info($"ElevatorLocalCtrl:: start::{Scenes.Current}");
        this.WhenLoaded(Wire);
    }

    private void Wire()
    {
        ElevatorCtrl.TechOn = !State("tentacle") ? TechOnLocal : Disks.HasLamp("tech") ? TechOnGlobal : null;
        if (Happened(WorldEventsList.STEAL_ENERGON, "steal energon"))
        {
            ElevatorCtrl.TechOn = TechOn2;
            if (Happened(WorldEventsList.HAS_SPACELAMP, "has space lamp") || Inventory.HasItem(ItemTypes.Hand))
            {
                Log.Info("ElevatorLocalCtrl:: set tree 2::");
                ElevatorCtrl.TreeOn = TreeOn2;
            }
        }
        ElevatorCtrl.Enabled |= ElevatorCtrl.HeroAboard;
    }
}
