namespace Game;

/// <summary>Which items merge into which. A lookup answers with the first row that fits, or -1.</summary>
public sealed class InventoryCombinations
{
    public ItemsCombination[] Combinations = [];

    public int isCombination(ItemTypes item) => Array.FindIndex(Combinations, row => row.ResultItem == item);

    /// <summary>The row that makes <paramref name="testItem"/>, if <paramref name="searchItem"/> goes into it.</summary>
    public int HasItemInCombination(ItemTypes testItem, ItemTypes searchItem) =>
        isCombination(testItem) is >= 0 and var row && Combinations[row].Items.Contains(searchItem) ? row : -1;

    public int HasItemInCombinations(ItemTypes[] testItems, ItemTypes searchItem) =>
        testItems.Select(item => HasItemInCombination(item, searchItem)).FirstOrDefault(row => row >= 0, -1);

    public int HasItemsForCombination(ItemTypes[] allItems) => Array.FindIndex(Combinations, row => row.Items.IsSubsetOf(allItems));

    /// <summary>Whether the hero holds all that goes into an item.</summary>
    public bool HasItemsForCombination(ItemTypes item) =>
        isCombination(item) is >= 0 and var row && Combinations[row].Items.IsSubsetOf(InventoryController.Instance.GetItems());

    public sealed class ItemsCombination
    {
        public required ItemTypes[] Items;
        public required ItemTypes ResultItem;
    }
}
