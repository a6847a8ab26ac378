namespace Game;

public sealed partial class InventoryController
{
    public sealed class InventoryItem(ItemTypes itemType)
    {
        /// <summary>Saves store the numbers, and each name is also that of the item's template.</summary>
        public enum ItemTypes
        {
            Mashroom, Eye, Crystal, Rollers, Shipastik, Ruchka, Flowers, Fish, LampSnow, Drum,
            LampTech, LampForest, Bugeye, Pearl, Electrug, Fruit, Energon, Hand, Seed, Wrench,
            LampSpace, Weapon, Pearl2x, Pearl3x, Pearl4x, Pearl5x, Bugeye2x, Bugeye3x, Bugeye4x, Bugeye5x,
        }

        public ItemTypes ItemType => itemType;

        /// <summary>None until its slot is built or it starts to fly in.</summary>
        public IInventoryItem? ItemObject { get; set; }

        public bool isAddAnimFinished { get; set; }
    }

    /// <summary>A show that waits its turn: a kind to fly in, or a slot's object to take away.</summary>
    public sealed class AddItem
    {
        public ItemTypes ItemType { get; init; }

        public SceneObject? Holder { get; init; }

        public Action? Callback { get; init; }
    }
}
