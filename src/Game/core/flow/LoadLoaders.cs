namespace Game;

/// <summary>Brings a scene's atlas loaders in from templates.</summary>
public sealed class LoadLoaders : Component
{
    public string[] LoadersNames = [];

    protected override void OnFirstFrame()
    {
        foreach (var name in LoadersNames)
            Helpers.Load<Template>($"AtlasLoaders/Mobile/{name}")?.Spawn();
    }
}
