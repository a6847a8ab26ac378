namespace Game;

/// <summary>A scene that ends with the space lamp won: the panel lights its hand.</summary>
public abstract class LampScene : ShamanScene
{
    protected static void WinTheLamp() => WorldEvents.Instance.AddEvent(WorldEventsList.HAS_SPACELAMP, "", true, 0, "");

    /// <summary>From the opened panel to the end of the scene.</summary>
    protected Steps LightTheHandAndEnd()
    {
        Sfx("chimes");
        Sfx("add_to_inventar", at: 2);
        Inventory.Hand.FadeTo(0, 0.5f);
        Inventory.HandOn.Owner.Active = true;
        Inventory.HandOn.Color = new Color(1, 1, 1, 0);
        Inventory.HandOn.FadeTo(1, 1);
        yield return Wait.NextFrame;

        Inventory.Hand.Owner.Active = false;
        yield return Seconds(2);
        Inventory.Close();
        yield return Seconds(1);
        yield return End();
    }
}
