namespace Engine;

/// <summary>
/// Plays a movie into the texture of a <see cref="TextureImage"/>. A movie is the clip "Movie" of the puppet that is named like
/// the file's stem, seen as a camera at zoom 1 would see it. A frame event with a size (its int) sets the caption, at the height
/// its float gives; one without names a sound effect.
/// </summary>
public sealed class MoviePlayer : Pane, IChecked
{
    /// <summary>Loaded when the scene opens.</summary>
    public string? File;
    public required TextureImage Display;
    public Color CaptionColor = Color.White;

    private const string ClipName = "Movie";
    private const float Aspect = 16f / 9;
    private const int HeightStep = 180;
    private const float CaptionFadeSeconds = 0.4f;

    private Clip? _clip;
    private Texture[] _pages = [];
    private int _age;
    private int _frame;
    private int _captionFrame;

    public event Action? Ended;

    public MovieState State { get; private set; }

    /// <summary>Every page of the movie can be drawn without waiting for its decoding.</summary>
    public bool PicturesReady => _pages.All(Screen.HasReady);

    public float Volume
    {
        get => Voice.Volume;
        set => Voice.Volume = value;
    }

    private Voice Voice => field ??= Owner.Add<Voice>();

    /// <summary>The movie is ready, or has failed, on the next frame.</summary>
    public void Load(string file)
    {
        Unload();
        (File, State) = (file, MovieState.Loading);
    }

    public void Unload()
    {
        Rewind();
        (_clip, _pages, State) = (null, [], MovieState.Empty);
    }

    /// <summary>From the start. Does nothing while it plays, or while there is nothing to play.</summary>
    public void Play()
    {
        if (State is not (MovieState.Ready or MovieState.Ended))
            return;
        Rewind();
        State = MovieState.Playing;
    }

    /// <summary>Holds the picture, and does not raise <see cref="Ended"/>.</summary>
    public void Stop()
    {
        Voice.Stop();
        if (_clip != null)
            State = MovieState.Ready;
    }

    public IEnumerable<string> Faults()
    {
        if (File != null && Find(File) == null)
            yield return $"There is no movie '{File}'.";
    }

    protected internal override void Draw(DrawList list)
    {
        // Before it plays, a picture that is still being decoded would hold up a frame that the scene's own cover hides anyway.
        if (_clip == null || (State != MovieState.Playing && !PicturesReady))
            return;
        var unit = list.View.Height / Camera.FullHeight;
        var place = Matrix3x2.CreateScale(unit) with { Translation = list.View.Center };
        var shown = _clip.Frames[Math.Max(_frame, 0)];
        shown.Collection.Draw(list, shown.SpriteId, place, Color.White);
        if (_captionFrame < 0)
            return;

        var caption = _clip.Frames[_captionFrame];
        var color = CaptionColor.WithAlpha(Maths.Clamp01((_frame - _captionFrame) / _clip.Fps / CaptionFadeSeconds));
        Lettering.Draw(list, caption.Text, new Rect(0, caption.Float, 0, 0), caption.Int / Image.PixelsPerSpriteUnit, color, 0.5f, place);
    }

    protected override void OnCreate()
    {
        FitPicture();
        if (File != null)
            Load(File);
    }

    protected internal override void OnFrame()
    {
        FitPicture();
        if (State == MovieState.Loading)
            Open();
        else if (State == MovieState.Playing)
            Advance(_clip!);
    }

    private static Clip? Find(string file) => Assets.Load<ClipLibrary>(Path.GetFileNameWithoutExtension(file))?[ClipName];

    private void Rewind() => (_age, _frame, _captionFrame) = (0, -1, -1);

    // It only grows, and in steps, so that dragging the window's edge does not make a texture for every frame.
    private void FitPicture()
    {
        var height = (Screen.Height + HeightStep - 1) / HeightStep * HeightStep;
        if (height > (Target?.Height ?? 0))
            Display.Texture = Target = Texture.Target(Maths.Round(height * Aspect), height, "movie");
    }

    private void Open()
    {
        try
        {
            _clip = Find(File!) ?? throw new FileNotFoundException("There is no such movie.");
            _clip.Frames[0].Collection.BoundsOf(_clip.Frames[0].SpriteId);

            // Every page is asked for now, so that all are decoded before the movie plays rather than as it reaches them.
            _pages = [.. _clip.Frames.SelectMany(frame => frame.Collection.PagesOf(frame.SpriteId)).Distinct()];
            State = MovieState.Ready;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or InvalidOperationException)
        {
            (_clip, State) = (null, MovieState.Failed);
            Log.Error($"The movie '{File}' cannot be played. {failure.Message}");
        }
    }

    private void Advance(Clip clip)
    {
        var due = (int)(++_age * clip.Fps / Clock.FrameRate);
        while (_frame < Math.Min(due, clip.Frames.Length - 1))
            Deliver(clip.Frames[++_frame]);
        if (due < clip.Frames.Length)
            return;
        State = MovieState.Ended;
        Ended?.Invoke();
    }

    private void Deliver(ClipFrame frame)
    {
        if (frame is { IsTrigger: true, Int: > 0 })
            _captionFrame = _frame;
        else if (frame.IsTrigger)
            Voice.PlayOneShot(Assets.Need<Sound>(frame.Text));
    }
}
