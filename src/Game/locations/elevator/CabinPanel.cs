namespace Game;

/// <summary>What the stops set on the cabin's panel as Ziv comes aboard.</summary>
public static class CabinPanel
{
    /// <summary>Once the shaman's lamp is Ziv's, every stop has room for it.</summary>
    public static void OfferSpaceLamp(ClickBubble? plugSpaceLamp)
    {
        if (plugSpaceLamp != null && WorldEvents.Instance.Happened(WorldEventsList.HAS_SPACELAMP))
            plugSpaceLamp.Enable();
    }

    /// <summary>The disks come to rest on the lamp that leads here.</summary>
    public static void DisksTo(ElevatorDisks disks, Destination here) =>
        disks.DisksInterfaceHandler.Need<IDisks>().SetDisksState(here.State);
}
