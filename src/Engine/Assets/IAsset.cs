namespace Engine;

/// <summary>Something the bakery makes and the game loads by its type and name.</summary>
public interface IAsset<out TSelf> where TSelf : class, IAsset<TSelf>
{
    /// <summary>Reads what the bakery wrote. Heavy assets keep the entry and open it when they are needed.</summary>
    static abstract TSelf Read(AssetEntry entry);
}
