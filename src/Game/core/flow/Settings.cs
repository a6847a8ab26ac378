namespace Game;

/// <summary>What differs from one build to the next.</summary>
public sealed class Settings
{
    public Depo.StoreTypes CurrentStoreType;
}
