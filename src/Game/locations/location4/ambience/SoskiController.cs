namespace Game;

/// <summary>Small figures that start their clips one after another and lean toward the hero while he walks past.</summary>
public sealed class SoskiController : StoryScript
{
    /// <summary>Every clip animator on it and its active children is one figure.</summary>
    public required SceneObject Holder;

    /// <summary>Seconds between two figures' starts.</summary>
    public float PlayDelay = 0.25f;

    /// <summary>Compared with the squared distance, so the reach is its square root.</summary>
    public float ResponseDistance = 7;

    /// <summary>The lean, in degrees, of a figure right at the hero.</summary>
    public float MaxAngle = 15;

    private ClipAnimator[] _animators = [];
    private float[] _angles = [];

    protected override void OnFirstFrame()
    {
        _animators = [.. Holder.GetAll<ClipAnimator>()];
        _angles = new float[_animators.Length];
        Run(StartInTurn());
    }

    protected override void OnFrame()
    {
        if (!Hero.isMoving)
            return;
        var hero = Hero.Owner.Position.XY();
        for (var i = 0; i < _animators.Length; i++)
        {
            var figure = _animators[i].Owner;
            var away = figure.Position.XY() - hero;
            var nearness = away.LengthSquared();
            if (nearness > ResponseDistance)
                continue;
            var lean = (1 - Maths.Clamp01(nearness / ResponseDistance)) * MaxAngle * (away.X >= 0 ? 1 : -1);
            // A lean is never undone: the next walk past starts from it.
            figure.LocalAngle = _angles[i] + lean;
        }
    }

    private Steps StartInTurn()
    {
        for (var i = 0; i < _animators.Length; i++)
        {
            yield return Seconds(PlayDelay);
            _animators[i].Play();
            _angles[i] = _animators[i].Owner.LocalAngle;
        }
    }
}
