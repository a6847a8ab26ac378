namespace Game;

/// <summary>
/// Steps through a clip that is too large to hold, a collection at a time: one atlas shows while the next one loads.
/// When that one is late the picture waits for it, and no frame is skipped.
/// </summary>
public abstract class StreamingMovie : Flipbook
{
    /// <summary>Atlas N is the asset of this name with "_atlasN" after it.</summary>
    public required string Link;

    /// <summary>How many times it runs; 0 or less is for ever.</summary>
    public int Loop = 1;

    private SpriteCollection? _shown;
    private Func<(bool IsIn, Texture? Atlas)>? _coming;
    private bool _rolling;
    private float _nextFrameTime;
    private int _frame;
    private int _step;
    private int _runs;

    protected Action? OnComplete { get; set; }

    /// <summary>It has been played, and will ignore being played again.</summary>
    protected bool IsStarted { get; set; }

    private Clip Clip => Animator.DefaultClip!;

    /// <summary>The frame at which each atlas takes over.</summary>
    private int[] Keys => field ??= [.. Clip.CollectionChanges];

    /// <summary>Begins to load an atlas, and gives a way to ask after it.</summary>
    protected abstract Func<(bool IsIn, Texture? Atlas)> Request(string name);

    protected virtual void OnEnd()
    {
        Animator.RaiseCompleted();
        OnComplete?.Invoke();
    }

    protected void Start(Action? onStart = null)
    {
        if (!IsStarted)
            Run(InitAndPlay(onStart));
    }

    /// <summary>Loads the atlas of whichever frame the sprite has been given by the end of this frame.</summary>
    protected Steps ShowStill()
    {
        yield return Wait.EndOfFrame;
        var collection = Animator.Sprite.Collection;
        var still = Request(Math.Max(Array.FindIndex(Keys, key => Clip.Frames[key].Collection == collection), 0));
        yield return Wait.Until(() => still().IsIn);
        if (IsLive && !IsStarted)
            Put(collection, still().Atlas);
    }

    protected override void OnLateFrame()
    {
        if (!_rolling || Clock.Time < _nextFrameTime)
            return;
        if (_frame == Keys[_step] && !TurnPage())
            return;

        // Never more than a frame behind, so that a stall is not followed by a rush.
        _nextFrameTime = Math.Max(_nextFrameTime + 1 / Clip.Fps, Clock.Time - Clock.Delta);
        Animator.SetFrame(_frame);
        if (_rolling && ++_frame == Clip.Frames.Length)
            EndRun();
    }

    protected override void OnDisable()
    {
        (_rolling, _coming) = (false, null);
        Put(null, null);
    }

    private Func<(bool IsIn, Texture? Atlas)> Request(int step) => Request($"{Link}_atlas{step}");

    private Steps InitAndPlay(Action? onStart)
    {
        (IsStarted, _frame, _step, _runs) = (true, 0, 0, 0);
        Animator.Sprite.Running = false;
        Animator.Sprite.Material?.Texture = Globals.Instance.Alpha;
        var first = _coming = Request(0);
        yield return Wait.Until(() => first().IsIn);

        Log.Info($"Start loader:{Owner.Name}");
        Animator.Sprite.Show(Clip.Frames[0].Collection, Clip.Frames[0].SpriteId);
        Put(Clip.Frames[0].Collection, first().Atlas);
        (Animator.Sprite.Running, _rolling, _nextFrameTime) = (true, true, Clock.Time);
        onStart?.Invoke();
    }

    private bool TurnPage()
    {
        if (_coming?.Invoke() is not (true, var atlas))
            return false;
        Put(Clip.Frames[_frame].Collection, atlas);
        _step = (_step + 1) % Keys.Length;
        _coming = _step > 0 || _runs + 1 != Loop ? Request(_step) : null;
        return true;
    }

    private void Put(SpriteCollection? collection, Texture? atlas)
    {
        if (_shown != collection)
            _shown?.Material.SwapTexture(null);
        _shown = collection;
        _shown?.Material.SwapTexture(atlas);
    }

    private void EndRun()
    {
        _frame = 0;
        if (++_runs != Loop)
            return;
        _rolling = false;
        OnEnd();
    }
}
