/*
 * Carries the state that outlives a single location: where the player has been, the spike count
 * and the look of the inventory. WorldData.Restore hands it to the globals, the hero and the
 * inventory, using UIImageData for each picture.
 */
namespace Game;

// The fields of every record are the save format: their names, types and order must stay.
public sealed partial class SaveManager
{
    [Serializable]
    public sealed class WorldData
    {
        public string? PrevLevel;
        public string? LastLevel;
        public int SpikesCount;
        public UIImageData Amulet1, Amulet2, Amulet3, Hand, Amulet1on, HandOn;
        public bool InventoryEnabled;

        internal void Restore(Globals globals, Ziv ziv, InventoryController inventory)
        {
            // With LastLevel "location3" and PrevLevel "location2", loading into location3 gives
            // "location2" as the previous location, while loading into any other scene gives
            // "location3".
            globals.PrevLocation = (LastLevel != Scenes.Current ? LastLevel : PrevLevel) ?? "";
            globals.LastLocation = LastLevel ?? "";
            ziv.SpikesCount = SpikesCount;
            Amulet1.Restore(inventory.Amulet1);
            Amulet2.Restore(inventory.Amulet2);
            Amulet3.Restore(inventory.Amulet3);
            Hand.Restore(inventory.Hand);
            HandOn.Restore(inventory.HandOn);
            Amulet1on.Restore(inventory.Amulet1on);
            inventory.Enabled = InventoryEnabled;
            Log.Info($"SAVE= Load inventory enabled::{InventoryEnabled}");
        }
    }

    /// <summary>
    /// As a struct it cannot be null: a default value restores an inactive image with all colour
    /// parts zero.
    /// </summary>
    [Serializable]
    public struct UIImageData(Image source)
    {
        public bool isActive = source.IsLive;
        public float ColorR = source.Color.R, ColorG = source.Color.G, ColorB = source.Color.B, ColorA = source.Color.A;

        public readonly Color GetColor => new(ColorR, ColorG, ColorB, ColorA);

        internal readonly void Restore(Image image)
        {
            image.Owner.Active = isActive;
            image.Color = GetColor;
        }
    }
}
