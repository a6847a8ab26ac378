namespace Engine;

/// <summary>Plays clips on the <see cref="Engine.Sprite"/> of its object.</summary>
public sealed class ClipAnimator : Component, IChecked
{
    public ClipLibrary? Library;
    public bool PlayAutomatically;

    /// <summary>For a library that comes from a bundle: the asset that holds it, and the clip to make the default.</summary>
    public string flAssetName = "";
    public int flClipId;

    /// <summary>One slot: the latest caller wins. Loops never complete, and neither does a clip that is stopped.</summary>
    public Action<ClipAnimator, Clip>? Completed;

    /// <summary>One slot, called with the number of every event frame that is crossed, in order.</summary>
    public Action<ClipAnimator, Clip, int>? Triggered;

    // Keeps sums such as 30 x 24/30 from falling just short of a whole frame.
    private const double Slack = 1e-6;

    private double _position;
    private int _nextStep;
    private int _endStep;
    private int _take;
    private float? _fps;

    public Sprite Sprite => field ??= Owner.Need<Sprite>();

    /// <summary>Left out, the library's first clip is the default.</summary>
    public string? DefaultClipName { get; set; }

    public int DefaultClipId
    {
        get => DefaultClipName == null ? 0 : Library?.IdOf(DefaultClipName) ?? -1;
        set => DefaultClipName = ClipWithId(value)?.Name;
    }

    public Clip? DefaultClip => ClipWithId(DefaultClipId);

    /// <summary>None until a clip was played or a frame set.</summary>
    public Clip? CurrentClip { get; private set; }

    public bool Playing { get; private set; }

    public int CurrentFrame { get; private set; }

    /// <summary>The frame shown last; -1 before any, and after <see cref="RaiseCompleted"/>.</summary>
    public int PreviousFrame { get; private set; } = -1;

    /// <summary>Setting it overrides the clip's own rate until another clip is played.</summary>
    public float Fps
    {
        get => _fps ?? ClipAtHand?.Fps ?? 0;
        set => _fps = value;
    }

    private Clip? ClipAtHand => CurrentClip ?? DefaultClip;

    /// <summary>Plays the current clip, else the default one.</summary>
    public void Play() => Play(ClipAtHand, "to begin with");

    public void Play(string name) => Play(Library?[name], $"'{name}'");

    public void Play(int id) => Play(ClipWithId(id), $"number {id}");

    /// <summary>A clip that is playing goes on; any other starts afresh.</summary>
    public void Play(Clip clip)
    {
        if (Playing && clip == CurrentClip)
            return;
        if (clip != ClipAtHand)
            _fps = null;
        var first = clip.Wrap is WrapMode.RandomFrame or WrapMode.RandomLoop ? Chance.Index(0, clip.Frames.Length) : 0;
        Seek(clip, first);
        Playing = true;
    }

    public bool IsPlaying(string name) => Playing && CurrentClip!.Name == name;

    /// <summary>Holds the frame that is shown.</summary>
    public void Stop()
    {
        Playing = false;
        _take++;
    }

    /// <summary>Shows a frame of the current clip, else of the default one, and delivers its event unless it is shown already.</summary>
    public void SetFrame(int frame)
    {
        if (ClipAtHand is not { } clip)
            return;
        var before = PreviousFrame;
        Seek(clip, clip.FrameAt(frame));
        _nextStep++;
        if (CurrentFrame != before)
            Deliver(clip);
    }

    /// <summary>For a player that steps the frames itself.</summary>
    public void RaiseCompleted()
    {
        PreviousFrame = -1;
        if (ClipAtHand is { } clip)
            Completed?.Invoke(this, clip);
    }

    public int GetClipIdBySpriteNameAndId(string spriteName, int spriteId) =>
        Library?.GetClipIdBySpriteNameAndId(spriteName, spriteId) ?? -1;

    public IEnumerable<string> Faults()
    {
        if (Owner.Get<Sprite>() == null)
            yield return "A ClipAnimator needs a Sprite on its object.";
        if (Library != null && DefaultClip == null)
            yield return $"The puppet '{Library.Name}' has no clip '{DefaultClipName}'.";
    }

    protected internal override void OnFirstFrame()
    {
        if (PlayAutomatically && CurrentClip == null)
            Play();
    }

    internal override void OnClips()
    {
        if (!Playing)
            return;

        // A handler may stop this clip or start another, which ends the take.
        var (clip, take) = (CurrentClip!, _take);
        _position += Fps / (double)Clock.FrameRate;
        while (take == _take && IsLive && _nextStep <= _position + Slack)
        {
            if (_nextStep >= _endStep)
            {
                Stop();
                Completed?.Invoke(this, clip);
                return;
            }
            Show(clip, clip.FrameAt(_nextStep++));
            Deliver(clip);
        }
    }

    private Clip? ClipWithId(int id) => id >= 0 && id < Library?.Clips.Count ? Library.Clips[id] : null;

    private void Play(Clip? clip, string wanted)
    {
        if (clip == null)
            Log.Error($"{this} has no clip {wanted}.");
        else
            Play(clip);
    }

    // The frame's event is left for the next step, so that a handler installed right after Play still gets it.
    private void Seek(Clip clip, int frame)
    {
        CurrentClip = clip;
        _position = _nextStep = frame;
        _endStep = clip.Repeats ? int.MaxValue : clip.Wrap == WrapMode.Once ? clip.Frames.Length : frame + 1;
        _take++;
        Show(clip, frame);
    }

    private void Show(Clip clip, int frame)
    {
        CurrentFrame = PreviousFrame = frame;
        Sprite.Show(clip.Frames[frame].Collection, clip.Frames[frame].SpriteId);
    }

    private void Deliver(Clip clip)
    {
        if (clip.Frames[CurrentFrame].IsTrigger)
            Triggered?.Invoke(this, clip, CurrentFrame);
    }
}
