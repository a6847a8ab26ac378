/*
 * Moves a creature across the scene in endless passes. Loop picks a direction, puts the creature
 * at the opposite edge and starts a routine that hides trail and satellites for a second. OnFrame
 * then drifts it by noise, turns satellites and core, and calls Loop again once it is past Reach.
 */
namespace Game;

/// <summary>A spirit with spinning satellites that crosses the scene again and again, from a random side.</summary>
public sealed class AstralCreature : Component
{
    private const float Reach = 20;
    private const float Height = 8;

    public AstralCreatureSattelite[] Sattelites = [];
    public required SceneObject Core;
    public float CoreRotationSpeed;
    public bool PulseCore;
    public float XspeedCoef = 1, YspeedCoef = 1;

    /// <summary>Seconds between changes of its vertical drift.</summary>
    public float RandomDelay = 1;

    public float Depth = -125;

    private Trail _bodyTrail = null!;
    private float _trailTime;
    private float _dir;
    private float _updateTimer;
    private float _yspeedTemp;

    protected override void OnFirstFrame()
    {
        Array.ForEach(Sattelites, satellite => satellite.Init());
        _bodyTrail = Owner.Need<Trail>();
        // Must be read before the first Loop, which sets the trail's time to 0.
        _trailTime = _bodyTrail.Time;
        if (PulseCore)
            Core.Need<Sprite>().DoFadeColor(new Color(0.7f, 0.85f, 1, 0.3f), 1).Looped(Tween.Forever, yoyo: true);
        Loop();
    }

    protected override void OnFrame()
    {
        // The drift is redrawn only every RandomDelay seconds and holds in between; a noise of 0.7
        // gives -0.2.
        if ((_updateTimer += Clock.Delta) > RandomDelay)
            (_updateTimer, _yspeedTemp) = (0, 0.5f - Noise.At(Clock.Time, 0));
        // The added 0.3 keeps the creature moving on when the noise falls to 0.
        var speed = new Vector3(_dir * XspeedCoef * (Noise.At(0, Clock.Time) + 0.3f), YspeedCoef * _yspeedTemp, 0);
        // ToWorld applies the object's scale, so the step is divided by it first; a creature twice
        // the size keeps its speed.
        Owner.Position = Owner.ToWorld(speed * Clock.Delta / Owner.Scale);
        // The comparison is strict, so a creature just placed at exactly 20 or -20 does not loop
        // again.
        if (Math.Abs(Owner.LocalPosition.X) > Reach)
            Loop();

        foreach (var satellite in Sattelites)
            satellite.RotateAround();
        Core.LocalAngle += CoreRotationSpeed * Clock.Delta;
    }

    protected override void OnDisable() => StopRoutines();

    private void Loop()
    {
        _dir = Chance.Value > 0.5f ? 1 : -1;
        // Direction 1 starts at -20 and heads for 20; direction -1 does the reverse.
        Owner.LocalPosition = new Vector3(-Reach * _dir, Chance.Between(-Height, Height), Depth);
        Run(LoopCompleted());
    }

    // A trail would draw the jump across the scene.
    private Steps LoopCompleted()
    {
        ShowRetinue(false);
        yield return Wait.Seconds(1);
        ShowRetinue(true);
    }

    private void ShowRetinue(bool shown)
    {
        // A time of 0 empties the trail, and the saved value brings it back.
        _bodyTrail.Time = shown ? _trailTime : 0;
        Array.ForEach(Sattelites, satellite => satellite.Pivot.Active = shown);
    }

    public sealed class AstralCreatureSattelite
    {
        public Sprite? Sprite;
        public required SceneObject SatteliteTransform, Pivot;

        /// <summary>The least and the most degrees a second.</summary>
        public Vector2 RotateSpeed;

        private float _rotateSpeed;

        /// <summary>
        /// Needed before RotateAround, because the speed is 0 until it is drawn here.
        /// </summary>
        public void Init() => _rotateSpeed = Chance.Between(RotateSpeed.X, RotateSpeed.Y);

        public void RotateAround() => SatteliteTransform.LocalAngle += _rotateSpeed * Clock.Delta;
    }
}
