namespace Game;

/// <summary>One large picture on its object's material, kept in memory only while it can be seen.</summary>
public sealed class SingleMovie : Component, IChecked
{
    /// <summary>The picture's asset name. Set it before the object is enabled.</summary>
    public string Path = "";

    public LoadTypes LoadType;
    public Behaviours CurrentBehaviour;

    /// <summary>A scene state that unloads the picture on becoming true, even while it is hidden.</summary>
    public string UnloadEvent = "";

    public bool EnableStandalone;

    private Texture? _tex;

    public enum LoadTypes
    {
        /// <summary>The bytes of an image file.</summary>
        Png,

        /// <summary>A template with a <see cref="TexRefsHolder"/>.</summary>
        Tex,

        /// <summary>The blocks of a <see cref="RawPicture"/>.</summary>
        Raw,
    }

    public enum Behaviours
    {
        Default,
        OnlyLoad,
        OnlyUnload,
    }

    private Material? Material => Owner.Get<Renderer>()?.Material;

    public IEnumerable<string> Faults()
    {
        if (Owner.Get<Renderer>() == null)
            yield return "A SingleMovie needs something on its object that draws.";
    }

    protected override void OnEnable()
    {
        SceneEventsManager.OnChangedSceneState -= OnSceneEvent;
        if (UnloadEvent != "")
            SceneEventsManager.OnChangedSceneState += OnSceneEvent;
        Log.Info($"Enable single movie object::{Path}::{LoadType}");
        if (CurrentBehaviour == Behaviours.OnlyUnload)
            return;

        _tex = Read();
        Material?.Texture = _tex;
        if (_tex != null)
            Log.Info($"Textureloaded:{_tex.Name}");
        else
            Run(Retry());
    }

    // Every frame, so that the picture wins over whoever else shares the material.
    protected override void OnLateFrame()
    {
        if (_tex != null)
            Material?.Texture = _tex;
    }

    protected override void OnDisable()
    {
        if (CurrentBehaviour != Behaviours.OnlyLoad)
            Unload();
    }

    protected override void OnDestroy() => SceneEventsManager.OnChangedSceneState -= OnSceneEvent;

    private static Texture? HeldBy(Template template)
    {
        var holder = template.Spawn();
        var texture = holder.Get<TexRefsHolder>()?.Textures.FirstOrDefault();
        holder.Destroy();
        return texture;
    }

    private Texture? Read() => LoadType switch
    {
        LoadTypes.Png when Helpers.Load<Blob>(Path) is { } file => Texture.FromFile(file.Bytes, Path),
        LoadTypes.Tex when Helpers.Load<Template>(Path) is { } template => HeldBy(template),
        LoadTypes.Raw when Helpers.Load<Blob>(Path) is { } raw && RawPicture.Decode(raw.Bytes) is { } pixels => Texture.From(pixels, Path),
        _ => null,
    };

    private Steps Retry()
    {
        Log.Error($"Texture not loaded:{Owner.Name}");
        for (var attempt = 1; _tex == null; attempt++)
        {
            Log.Error($"Try load texture::{Path}::{attempt}");
            _tex = Helpers.Load<Texture>(Path);
            Log.Info($"Try load result::{_tex}");
            yield return Wait.NextFrame;
        }
    }

    private void OnSceneEvent()
    {
        if (!SceneEventsManager.Instance.GetState(UnloadEvent))
            return;
        SceneEventsManager.OnChangedSceneState -= OnSceneEvent;
        Unload();
    }

    private void Unload()
    {
        _tex = null;
        Material?.SwapTexture(null);
    }
}
