namespace Game;

public static class Managers
{
    /// <summary>The manager in the slot, or a fresh one on an object of its own when that one is gone.</summary>
    public static T Summon<T>(ref T? slot, string objectName) where T : Component =>
        slot.Exists() ? slot : slot = new SceneObject(objectName).Add<T>();
}
