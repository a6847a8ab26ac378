using System.Collections;

namespace Game;

/// <summary>Small routines that everyone needs. They skip what is missing rather than throw.</summary>
public static partial class Helpers
{
    public static bool InvokeIfNotNull(this Action? act)
    {
        act?.Invoke();
        return act != null;
    }

    /// <summary>Like <see cref="Wait.Until"/>, but gives up after a while.</summary>
    public static Wait WaitAtMost(float seconds, Func<bool> condition)
    {
        var lastFrame = Clock.Frame + Clock.FramesIn(seconds);
        return Wait.Until(() => condition() || Clock.Frame >= lastFrame);
    }

    public static void SetActiveObjects(this SceneObject?[] objects, bool active)
    {
        foreach (var it in objects)
        {
            if (it.Exists())
                it.Active = active;
            else
                Log.Error("ENGINE set active objects is NULL");
        }
    }

    public static void SetActiveObjects(this IEnumerable<SceneObject?> objects, bool active)
    {
        foreach (var it in objects)
            it?.Active = active;
    }

    public static void SetActiveAllList(this IEnumerable<SceneObject?> objects, bool active) => objects.SetActiveObjects(active);

    /// <summary>The objects of that name get the flag, all others its opposite.</summary>
    public static void SetActiveRadioList(this IEnumerable<SceneObject> objects, string objName, bool active)
    {
        foreach (var it in objects)
            it.Active = it.Name == objName == active;
    }

    public static void SetActiveSprites(this IEnumerable<Sprite?> sprites, bool active) =>
        sprites.Select(sprite => sprite?.Owner).SetActiveObjects(active);

    public static SceneObject SetActive(this SceneObject it, bool active)
    {
        it.Active = active;
        return it;
    }

    public static void AddOrReplace(this Hashtable? table, object key, object? value)
    {
        if (table == null)
            Log.Info("table is null");
        else
            table[key] = value;
    }

    public static object? GetOrDef(this Hashtable table, object key, object? def) => table.ContainsKey(key) ? table[key] : def;

    public static bool IsSubsetOf<T>(this IEnumerable<T> a, IEnumerable<T> b) => !a.Except(b).Any();

    public static T[] SubArray<T>(this T[] data, int index, int length) => data[index..(index + length)];

    /// <summary>None, and an error line, when there is no such asset.</summary>
    public static T? Load<T>(string path) where T : class, IAsset<T>
    {
        var asset = Assets.Load<T>(path);
        if (asset == null)
            Log.Error($"Couldn't load resource '{typeof(T).Name}' with path '{path}'");
        return asset;
    }

    /// <summary>A picture file from the disk, decoded on another thread; none when it is missing or no picture.</summary>
    public static Texture? LoadPNG(string filePath)
    {
        try
        {
            if (File.Exists(filePath))
                return Texture.FromFileInBackground(File.ReadAllBytes(filePath), filePath);
            Log.Info($"File not exist::{filePath}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture could not be read: {failure.Message}");
        }
        return null;
    }

    /// <summary>Puts a texture on, or none, and frees the one that it replaces.</summary>
    public static void SwapTexture(this Material material, Texture? texture)
    {
        if (material.Texture is { } old && old != texture)
            Assets.Unload(old);
        material.Texture = texture;
    }

    public static int RandPosOrNeg() => Chance.Value > 0.5f ? 1 : -1;

    public static bool isNear(this float f, float value, float precision) => Math.Abs(f - value) < precision;

    /// <summary>Only <paramref name="f"/> is allowed to lie just short of a full turn.</summary>
    public static bool isNearAngle(this float f, float value, float precision) =>
        f.isNear(value, precision) || (f > 360 - precision && (360 - f).isNear(value, precision));

    public static Vector2 GetXY(this Vector3 vector) => vector.XY();
}
