namespace Game;

/// <summary>What the hero carries. An item is held from the moment it is given; the panel's shows catch up one at a time.</summary>
public sealed partial class InventoryController : Component
{
    /// <summary>The slots, in order.</summary>
    public required SceneObject[] ItemHolders;

    /// <summary>Fixed pictures on the panel, which scripted scenes show and light.</summary>
    public required Image Amulet1, Amulet2, Amulet3, Hand, Amulet1on, HandOn;

    public static InventoryController Instance { get; private set; } = null!;

    public List<InventoryItem> Items { get; } = [];

    /// <summary>First in, first out.</summary>
    public List<AddItem> AddQueue { get; } = [];

    /// <summary>Last in, first out.</summary>
    public List<AddItem> RemoveQueue { get; } = [];

    public bool HasShows => AddQueue.Count + RemoveQueue.Count > 0;

    /// <summary>Whether the panel may be used. While it may not, the shows wait.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = Pawl.Active = value;
            Log.Info($"ENGINE= Inventora enable::{value}");
        }
    }

    private InventoryCombinations Recipes => field ??= Assets.LoadData<InventoryCombinations>("Data/InventoryCombinations")!;

    public void Add(ItemTypes itemType, bool playAnim = true, Action? callback = null)
    {
        Items.Add(new InventoryItem(itemType));
        if (playAnim)
        {
            AddQueue.Add(new AddItem { ItemType = itemType, Callback = callback });
            return;
        }
        Rebuild();
        callback?.Invoke();
    }

    /// <summary>Takes the last item of that kind, or else splits it out of what it has merged into.</summary>
    public void Remove(ItemTypes itemType, bool playAnim = true, Action? callback = null)
    {
        if (Items.FindLast(held => held.ItemType == itemType) is not { } item)
        {
            if (!TryRemoveFromCombinations(itemType, callback))
                Log.Error($"Can`t find item to remove::{itemType}");
            return;
        }

        Items.Remove(item);
        if (playAnim && item is { isAddAnimFinished: true, ItemObject: { } shown })
        {
            RemoveQueue.Add(new AddItem { Holder = shown.Holder, Callback = callback });
            return;
        }
        Rebuild();
        callback?.Invoke();
    }

    /// <summary>Also true for a part of a held result, and for a result whose parts are all held.</summary>
    public bool HasItem(ItemTypes itemType) =>
        ItemsCount(itemType) > 0 || Recipes.HasItemInCombinations(GetItems(), itemType) >= 0 || Recipes.HasItemsForCombination(itemType);

    public int ItemsCount(ItemTypes itemType) => Items.Count(held => held.ItemType == itemType);

    public ItemTypes[] GetItems() => [.. Items.Select(held => held.ItemType)];

    public ItemTypes[] GetItemsTypes() => GetItems();

    public void Rebuild()
    {
        foreach (var slot in ItemHolders)
        {
            slot.Active = false;
            while (slot.Children is [var content, ..])
                content.Destroy();
        }
        for (var index = 0; index < Math.Min(Items.Count, ItemHolders.Length); index++)
            BuildItem(index);
    }

    public void BuildItem(int index)
    {
        var (item, slot) = (Items[index], ItemHolders[index]);
        var shown = item.ItemObject = Spawn(item.ItemType, slot);
        (slot.Active, shown.ItemObject.Active, shown.FlyImage.Owner.Active) = (true, true, false);
        shown.Holder.LocalPosition = shown.Offset;
        item.isAddAnimFinished = true;
    }

    public void DeleteItem(int index)
    {
        if (ItemHolders.ElementAtOrDefault(index)?.Children is not [var content, ..] || index >= Items.Count)
            return;
        content.Destroy();
        Items.RemoveAt(index);
    }

    public void RemoveEmptySpaces()
    {
    }

    public void CheckForCombinations()
    {
        var index = Recipes.HasItemsForCombination(GetItemsTypes());
        Log.Info($"ENGINE= check comb::{index}");
        if (index < 0)
            return;
        var row = Recipes.Combinations[index];

        // The result is held before its parts have left, or a save or a scene in between would find neither.
        var result = new InventoryItem(row.ResultItem);
        Items.Add(result);
        foreach (var part in row.Items)
            Remove(part, true, part == row.Items[^1] ? ShowResult : null);

        void ShowResult()
        {
            if (Items.Contains(result))
                AddQueue.Add(new AddItem { ItemType = result.ItemType });
        }
    }

    public bool TryRemoveFromCombinations(ItemTypes itemType, Action? callback)
    {
        if (Items.Find(held => Recipes.HasItemInCombination(held.ItemType, itemType) >= 0) is not { } result)
            return false;
        foreach (var part in Recipes.Combinations[Recipes.isCombination(result.ItemType)].Items.Where(part => part != itemType))
            Add(part, playAnim: false);
        Items.Remove(result);
        callback?.Invoke();
        Rebuild();
        return true;
    }

    protected override void OnCreate()
    {
        Instance = this;
        foreach (var behaviour in Owner.Need<StateMachine>().Behaviours<InventoryState>())
            behaviour.Controller = this;
    }

    protected override void OnDestroy() => Instance = Instance == this ? null! : Instance;

    private static IInventoryItem Spawn(ItemTypes kind, SceneObject parent) =>
        Assets.Need<Template>($"Prefabs/UI/Items/{kind}").Spawn(parent).Need<IInventoryItem>();
}
