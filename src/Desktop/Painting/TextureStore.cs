namespace Desktop;

/// <summary>
/// Keeps the scene's textures on the GPU. Baked ones are decoded in the background as soon as they are loaded,
/// a few at a time to spare memory; one that is drawn before its turn is waited for, so no picture is ever missing.
/// </summary>
internal sealed class TextureStore : IDisposable
{
    private const int DecodesAtOnce = 3;

    /// <summary>Nobody tells us when a texture made at run time is dropped, so it goes once it has not been drawn for this long.</summary>
    private const int IdlePictures = 10 * Clock.FrameRate;

    private readonly Dictionary<Texture, GpuTexture> _ready = [];
    private readonly Dictionary<Texture, Task<Pixels>> _decoding = [];
    private readonly Queue<Texture> _waiting = [];
    private int _pictures;
    private bool _leftGarbage;

    public TextureStore()
    {
        Assets.Loaded += Expect;
        Assets.Unloaded += Drop;
        Assets.Released += Empty;
    }

    public GpuTexture Get(Texture texture)
    {
        var held = _ready.GetValueOrDefault(texture) ?? Upload(texture);
        held.LastUsed = _pictures;
        return held;
    }

    /// <summary>Once for every picture shown.</summary>
    public void Tend()
    {
        _pictures++;
        foreach (var (texture, held) in _ready)
            if (!texture.IsBaked && _pictures - held.LastUsed > IdlePictures && _ready.Remove(texture))
                held.Dispose();
        if (_decoding.Count > 0 && _decoding.FirstOrDefault(job => job.Value.IsCompleted).Key is { } decoded)
            Upload(decoded);
        StartDecoding();
        if (_leftGarbage && _decoding.Count == 0)
            SweepUp();
    }

    public void Dispose()
    {
        Assets.Loaded -= Expect;
        Assets.Unloaded -= Drop;
        Assets.Released -= Empty;
        Empty();
    }

    private void Expect(object asset)
    {
        if (asset is not Texture texture)
            return;
        _waiting.Enqueue(texture);
        StartDecoding();
    }

    private void Drop(Texture texture)
    {
        _decoding.Remove(texture);
        if (_ready.Remove(texture, out var held))
            held.Dispose();
    }

    private void StartDecoding()
    {
        while (_decoding.Count < DecodesAtOnce && _waiting.TryDequeue(out var texture))
            if (!_ready.ContainsKey(texture))
                _decoding[texture] = Task.Run(texture.Decode);
    }

    private GpuTexture Upload(Texture texture)
    {
        _leftGarbage |= texture.IsBaked;
        return _ready[texture] = texture.IsTarget ? new GpuTexture(texture.Width, texture.Height) : new GpuTexture(PixelsOf(texture));
    }

    private Pixels PixelsOf(Texture texture)
    {
        try
        {
            return _decoding.Remove(texture, out var job) ? job.GetAwaiter().GetResult() : texture.Decode();
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            Log.Exception(failure);
            return Pixels.Plain(1, 1, Color.Clear);
        }
    }

    // Decoded pages are huge, and a game that allocates nothing would never get round to collecting them. The collection runs
    // beside the game: a blocking one that compacts them away stops every frame for a tenth of a second or more.
    private void SweepUp()
    {
        _leftGarbage = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    private void Empty()
    {
        foreach (var held in _ready.Values)
            held.Dispose();
        _ready.Clear();
        _decoding.Clear();
        _waiting.Clear();
    }
}
