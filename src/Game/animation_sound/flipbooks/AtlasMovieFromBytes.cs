namespace Game;

/// <summary>Streams atlases that are kept as the bytes of image files, decoding each on the spot. It plays once in its life.</summary>
public sealed class AtlasMovieFromBytes : StreamingMovie
{
    private int _decoded;

    public void Play() => Start();

    public void Play(Action? onComplete)
    {
        OnComplete = onComplete;
        Start();
    }

    public void Test()
    {
    }

    protected override Func<(bool, Texture?)> Request(string name)
    {
        Log.Info($"LoadImage{(_decoded == 0 ? "" : _decoded % 2 == 1 ? " 2" : " 3")}:{Owner.Name}");
        _decoded++;
        var atlas = Assets.Load<Blob>(name) is { } file ? Texture.FromFile(file.Bytes, name) : null;
        return () => (true, atlas);
    }
}
