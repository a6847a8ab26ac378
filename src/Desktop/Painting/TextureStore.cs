using System.Diagnostics;

namespace Desktop;

/// <summary>
/// Keeps the scene's textures on the GPU. Baked ones are decoded in the background as soon as they are loaded,
/// a few at a time to spare memory; one that is drawn before its turn is waited for, so no picture is ever missing.
/// Their pixels are freed as soon as the GPU has its copy, so that a page of scenery never outlives its upload.
/// </summary>
internal sealed class TextureStore : IDisposable
{
    private const int DecodesAtOnce = 3;

    /// <summary>Nobody tells us when a texture made at run time is dropped, so it goes once it has not been drawn for this long.</summary>
    private const int IdlePictures = 10 * Clock.FrameRate;

    private readonly Dictionary<Texture, GpuTexture> _ready = [];
    private readonly Dictionary<Texture, Task<Decoded>> _decoding = [];
    private readonly Queue<Texture> _waiting = [];
    private int _pictures;

    public TextureStore()
    {
        Assets.Loaded += Expect;
        Assets.Unloaded += Drop;
        Assets.Released += Empty;
        Screen.HasReady = IsReady;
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
        Screen.TexturesDue = _decoding.Count + _waiting.Count;
    }

    public void Dispose()
    {
        Assets.Loaded -= Expect;
        Assets.Unloaded -= Drop;
        Assets.Released -= Empty;
        Screen.HasReady = _ => true;
        Empty();
    }

    private bool IsReady(Texture texture) => !_decoding.ContainsKey(texture) && !_waiting.Contains(texture);

    private void Expect(object asset)
    {
        if (asset is not Texture texture)
            return;
        _waiting.Enqueue(texture);
        StartDecoding();
        Screen.TexturesDue = _decoding.Count + _waiting.Count;
    }

    private void Drop(Texture texture)
    {
        if (_decoding.Remove(texture, out var job))
            Discard(job);
        if (_ready.Remove(texture, out var held))
            held.Dispose();
    }

    private void StartDecoding()
    {
        while (_decoding.Count < DecodesAtOnce && _waiting.TryDequeue(out var texture))
            if (!_ready.ContainsKey(texture))
                _decoding[texture] = Task.Run(() => Decode(texture));
    }

    private GpuTexture Upload(Texture texture)
    {
        if (texture.IsTarget)
            return _ready[texture] = new GpuTexture(texture.Width, texture.Height);
        try
        {
            if (!texture.IsBaked)
                return _ready[texture] = Timed(() => new GpuTexture(texture.Decode()));
            var start = Stopwatch.GetTimestamp();
            var ready = _decoding.Remove(texture, out var job) && job.IsCompleted;
            var (pixels, cells) = job?.GetAwaiter().GetResult() ?? Decode(texture);
            if (!ready)
                Chores.Note(Chore.Decode, start);
            using (pixels)
                return _ready[texture] = Timed(() => new GpuTexture(pixels, cells));
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            Log.Exception(failure);
            return _ready[texture] = new GpuTexture(Pixels.Plain(1, 1, Color.Clear));
        }
    }

    private static GpuTexture Timed(Func<GpuTexture> upload)
    {
        var start = Stopwatch.GetTimestamp();
        var held = upload();
        Chores.Note(Chore.Upload, start);
        return held;
    }

    private static unsafe Decoded Decode(Texture texture)
    {
        var pixels = texture.DecodeLoose()!;
        var rgba = new ReadOnlySpan<byte>((void*)pixels.Start, pixels.Width * pixels.Height * 4);
        return new Decoded(pixels, OpaqueCells.Of(rgba, pixels.Width, pixels.Height));
    }

    // A decoding that is no longer wanted frees its pixels when it ends.
    private static void Discard(Task<Decoded> job) =>
        job.ContinueWith(static done => done.Result.Pixels.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);

    private readonly record struct Decoded(LoosePixels Pixels, OpaqueCells Cells);

    private void Empty()
    {
        foreach (var held in _ready.Values)
            held.Dispose();
        _ready.Clear();
        foreach (var job in _decoding.Values)
            Discard(job);
        _decoding.Clear();
        _waiting.Clear();
        Screen.TexturesDue = 0;
    }
}
