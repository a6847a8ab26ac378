/*
 * Keeps up to MostRays rays swaying, each on its own timing. The first frame hides the surplus,
 * notes each remaining ray's colour and angle, subscribes to the astral events and starts
 * UpdateRays, which looks once a second for rays that are waiting and runs them. A ray then takes
 * itself from walk to stay and back to wait through a tween sequence. Colour fades run apart from
 * this, so a ray can change colour in mid-sway.
 */
namespace Game;

/// <summary>Rays of light that sway as they please, and change colour in the astral view.</summary>
public sealed class UfoRays : Component
{
    private const int MostRays = 5;

    public required Ray[] Rays;
    public Color AstralColor = Color.White;
    public float ColorChangeTime = 0.5f;

    public void OnAstralOpen() => Array.ForEach(Rays, ray => ray.ToAstralColor(AstralColor, ColorChangeTime));

    public void OnAstralClose() => Array.ForEach(Rays, ray => ray.ToNormalColor(ColorChangeTime));

    protected override void OnFirstFrame()
    {
        // The surplus is hidden before the array is cut, because nothing here refers to those rays
        // afterwards.
        Rays.Skip(MostRays).Select(ray => ray.RayTransform).SetActiveObjects(false);
        Rays = [.. Rays.Take(MostRays)];
        foreach (var ray in Rays)
        {
            // Read before the astral events are subscribed to, since ToNormalColor fades back to
            // this colour.
            ray.InitColor = ray.RaySprite.Color;
            ray.InitAngle();
        }
        AstralController.OnAstralOpen += OnAstralOpen;
        AstralController.OnAstralClose += OnAstralClose;
        Run(UpdateRays());
    }

    protected override void OnDisable()
    {
        // The events belong to the AstralController type, not to an object, so a handler left on
        // them would go on being called after this component is disabled.
        AstralController.OnAstralOpen -= OnAstralOpen;
        AstralController.OnAstralClose -= OnAstralClose;
    }

    private Steps UpdateRays()
    {
        while (true)
        {
            // A ray that comes back to wait between two looks rests until the next one, up to
            // about a second longer than its StayRange pick.
            yield return Wait.Seconds(1);
            foreach (var ray in Rays)
                if (ray.State == Ray.States.wait)
                    ray.Run();
        }
    }

    public sealed class Ray
    {
        public required SceneObject RayTransform;
        public required Sprite RaySprite;
        public float StartAngle;

        /// <summary>From least to most: the angle that a sway ends at, the rest after it, and its own length.</summary>
        public Vector2 AngleRange, StayRange, WalkTime;

        public Color InitColor;

        /// <summary>
        /// The tween reads and writes this rather than the object's angle, to stay in the signed
        /// terms of AngleRange. With a range of -20 to 20 and an object at 350, it starts at -10.
        /// </summary>
        private float _angle;
        private Tween? _colorTween;

        public enum States
        {
            wait,
            walk,
            stay,
        }

        public States State { get; private set; }

        // Signed, or a ray that leans right would swing the whole way round.
        public void InitAngle() => _angle = Maths.AngleBetween(Pick(AngleRange, 0.5f), RayTransform.Angle) + Pick(AngleRange, 0.5f);

        /// <summary>One sway, and the rest after it.</summary>
        public void Run()
        {
            // Leaves wait at once, so that UpdateRays cannot start a second sequence over this
            // one.
            State = States.walk;
            // Three separate draws, so a wide sway need not be a long one. With an AngleRange of
            // -20 to 20, a draw of 0.75 gives a target of 10.
            var (target, seconds, rest) = (Pick(AngleRange, Chance.Value), Pick(WalkTime, Chance.Value), Pick(StayRange, Chance.Value));
            new Sequence()
                .Then(Tween.To(() => _angle, angle => RayTransform.Angle = _angle = angle, target, seconds))
                .Call(() => State = States.stay)
                .Pause(rest)
                .OnComplete(() => State = States.wait)
                .On(RayTransform);
        }

        public void ToAstralColor(Color newColor, float duration)
        {
            // An unfinished fade is stopped first, or two tweens would write the sprite's colour
            // together.
            _colorTween?.Kill();
            _colorTween = RaySprite.DoFadeColor(newColor, duration);
        }

        public void ToNormalColor(float duration) => ToAstralColor(InitColor, duration);

        private static float Pick(Vector2 range, float share) => float.Lerp(range.X, range.Y, share);
    }
}
