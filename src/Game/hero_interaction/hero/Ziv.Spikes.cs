namespace Game;

// The spikes on his back are the story's moral score. Each is a sprite of its own that plays the body's clips in step.
public sealed partial class Ziv
{
    public const int MaxSpikes = 13;

    /// <summary>In the order in which they grow.</summary>
    public required ClipAnimator[] Spikes;

    public required SceneObject SpikesHandler;

    /// <summary>The light that falls on him while a spike is taken.</summary>
    public required ClipAnimator SpikeRay;

    private int _spikes;

    public int SpikesCount
    {
        get => _spikes;
        set
        {
            Log.Info($"ENGINE= Set SpikesCount::{value}");
            Wear(value);
        }
    }

    /// <summary>An idle whim would start the change over.</summary>
    internal bool IsChangingSpike => Array.Exists(Spikes, spike => spike.Completed != null);

    internal IEnumerable<ClipAnimator> ShownSpikes => Spikes.Where(spike => spike.Owner.Active);

    public void SpikesPlay(string animationName)
    {
        foreach (var spike in ShownSpikes)
        {
            spike.Play(animationName);
            Log.Info($"ENGINE= Play spike anim::{spike.Owner.Name}::{animationName}");
        }
    }

    public void SpikesStop()
    {
        foreach (var spike in ShownSpikes)
            spike.Stop();
    }

    /// <summary>Grows spikes, or sheds them for a count below 0, one after another in a close-up.</summary>
    /// <param name="onComplete">Called for each spike that changes.</param>
    public Routine AddSpikes(int count, Action? onComplete = null) => Run(ChangeInCloseUp(count, onComplete));

    /// <summary>One spike more or less, without the camera, the sounds or the light. None if there is no such spike.</summary>
    public ClipAnimator? AddSpike(bool addOne, Action? onComplete = null)
    {
        if (NextToChange(addOne) is not { } spike)
            return null;
        StandStill();
        Run(Change(spike, addOne, () =>
        {
            PlayZivAnim("Idle");
            onComplete?.Invoke();
        }));
        return spike;
    }

    private ClipAnimator? NextToChange(bool grow) => Spikes.ElementAtOrDefault(grow ? _spikes : _spikes - 1);

    private void Wear(int count)
    {
        _spikes = count;
        Wardrobe.Wear("spike", count);
        for (var i = 0; i < Spikes.Length; i++)
        {
            if (i >= count)
                Spikes[i].Stop();
            else if (!Spikes[i].Owner.Active && SpriteAnimator.CurrentClip is { } clip)
                FallIn(Spikes[i], clip);
            Spikes[i].Owner.Active = i < count;
        }
    }

    private void FallIn(ClipAnimator spike, Clip clip)
    {
        spike.Play(clip);
        spike.SetFrame(SpriteAnimator.CurrentFrame);
        spike.Fps = SpriteAnimator.Fps;
        if (!SpriteAnimator.Playing)
            spike.Stop();
    }

    private Steps ChangeInCloseUp(int count, Action? onComplete)
    {
        if (_spikes >= MaxSpikes && count >= 0)
        {
            Log.Info("ENGINE= Try to add more than 13 spikes");
            yield break;
        }

        DisableIdles = true;
        StandStill();
        var camera = FollowingCamera.Instance;
        var (mode, position, zoom) = (camera.CameraAct, camera.Owner.Position, camera.ForceZoom);
        camera.CameraAct = CameraAction.CutScene;
        camera.MoveToZiv(0, 0, 2, 1, Ease.InOutQuad, true);
        yield return Wait.Seconds(1.5f + Clock.Delta);

        DisableIdlesOnTime(Math.Abs(count));
        for (var i = 0; i < Math.Abs(count) && NextToChange(count > 0) is { } spike; i++)
        {
            StandStill();
            Herald(count > 0);
            yield return Wait.For(Change(spike, count > 0, onComplete));
        }
        PlayZivAnim("Idle");
        yield return Wait.Seconds(2);

        camera.MoveTo(position.X, position.Y, zoom, 1, Ease.InOutQuad, false);
        yield return Wait.NextFrame;
        (DisableIdles, camera.CameraAct) = (false, mode);
        yield return Wait.NextFrame;
    }

    private void Herald(bool grow)
    {
        SoundManager.Instance.PlaySound(grow ? "wood-creak" : "god_ray");
        if (grow)
            return;
        SpikeRay.Owner.Active = true;
        SpikeRay.Owner.LocalPosition = SpikeRay.Owner.LocalPosition.WithX(SpriteAnimator.Sprite.FlipX ? -0.1878f : 0.1705f);
        SpikeRay.Completed = (ray, _) => ray.Owner.Active = false;
        SpikeRay.Play();
    }

    private Steps Change(ClipAnimator spike, bool grow, Action? onComplete)
    {
        var clip = grow ? "Show" : "Hide";
        var done = false;
        if (grow)
            Log.Info($"ENGINE= ziv state::{Owner.Need<StateMachine>().Current?.Hash}");
        Log.Info(grow ? $"ENGINE= Ziv add spike::{spike.Owner.Name}::True" : $"ENGINE= Ziv remove spike::{spike.Owner.Name}");
        spike.Completed = (_, completed) => done = completed.Name == clip;

        // His states may give the spike another clip meanwhile; and once he is hidden, no clip of his completes.
        while (!done && SpikesHandler.ActiveInScene)
        {
            spike.Owner.Active = true;
            spike.Play(clip);
            yield return Wait.EndOfFrame;
            if (!grow)
                Log.Info($"ENGINE= Ziv try remove spike::{spike.Owner.Name}::wait::{!done}::playing::{spike.Playing}");
        }

        (spike.Completed, isWaitForAction) = (null, false);
        if (!grow)
            onComplete?.Invoke();
        Wear(Math.Clamp(_spikes + (grow ? 1 : -1), 0, MaxSpikes));
        if (grow)
            onComplete?.Invoke();
        Log.Info($"ENGINE= Ziv {(grow ? "add" : "remove")} spike completed::{_spikes}");
    }
}
