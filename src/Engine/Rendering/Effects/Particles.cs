namespace Engine;

/// <summary>
/// A stream of small pictures. Only births are kept: where a particle is now follows from its age and its number,
/// so a stream costs next to nothing unless it is drawn, and never touches the game's own dice.
/// </summary>
public sealed class Particles : Renderer
{
    private static readonly Rect Spot = Rect.Around(Vector2.Zero, Vector2.One);
    private static readonly Curve Swell = new([new(0, 0), new(.2f, 1), new(.6f, 1), new(1, 0)], straight: true);

    private readonly Queue<Birth> _births = [];
    private float _due;
    private int _count;

    /// <summary>Without one, a particle is a soft spot.</summary>
    public Stamp? Picture { get; set; }

    /// <summary>Particles a second.</summary>
    public Spread Rate { get; set; } = 10;

    /// <summary>Particles born at once when it starts to play.</summary>
    public int Burst { get; set; }

    public Spread Life { get; set; } = 2;

    /// <summary>A particle's longer side, in units.</summary>
    public Spread StartSize { get; set; } = .3f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>The largest a particle is drawn, as a share of the view's height.</summary>
    public float MaxScreenSize { get; set; } = 10;

    /// <summary>The box around the object in which particles are born.</summary>
    public Vector2 Area { get; set; }

    public Spread Speed { get; set; } = 1;

    /// <summary>Degrees anticlockwise from the object's x axis.</summary>
    public Spread Direction { get; set; } = new(0, 360);

    /// <summary>How far along its direction a particle is born.</summary>
    public Spread Radius { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>How far a particle wanders to either side, in units.</summary>
    public float Flutter { get; set; }

    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Opacity from birth at 0 to death at 1.</summary>
    public Curve Fade { get; set; } = Swell;

    /// <summary>Size from birth at 0 to death at 1.</summary>
    public Curve? Grow { get; set; }

    /// <summary>For the soft spot; a picture glows where it is drawn as light.</summary>
    public bool Additive { get; set; } = true;

    /// <summary>Particles move with the object, where they would otherwise stay behind in the world.</summary>
    public bool Follows { get; set; } = true;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Starts as if it had been playing all along.</summary>
    public bool Warm { get; set; }

    public bool IsPlaying { get; private set; }

    public int Count => _births.Count;

    public override Rect Bounds
    {
        get
        {
            var travel = Radius.Max + (MathF.Max(-Speed.Min, Speed.Max) + Gravity.Length() * Life.Max / 2) * Life.Max;
            var reach = Rect.Around(Vector2.Zero, Area + new Vector2(2 * (travel + Flutter) + 4 * StartSize.Max));
            var bounds = reach.Transformed(Owner.Matrix);
            if (!Follows)
                foreach (var birth in _births)
                    bounds = bounds.Union(reach.Transformed(birth.Place));
            return bounds;
        }
    }

    public void Play()
    {
        if (IsPlaying)
            return;
        IsPlaying = true;
        for (var ago = Warm ? Clock.FramesIn(Life.Max) : 0; ago > 0; ago--)
            Emit(Clock.Time - ago * Clock.Delta);
        for (var i = 0; i < Burst; i++)
            Bear(Clock.Time);
    }

    /// <summary>No more are born; the living live out their time.</summary>
    public void Stop() => IsPlaying = false;

    protected internal override void OnLateFrame()
    {
        while (_births.TryPeek(out var oldest) && Clock.Time - oldest.Time >= Life.Max)
            _births.Dequeue();
        if (IsPlaying)
            Emit(Clock.Time);
    }

    protected internal override void Draw(DrawList list)
    {
        var largest = MaxScreenSize * list.View.Height;
        list.Use(Material, Material?.Texture ?? Texture.Soft);
        foreach (var birth in _births)
        {
            var age = Clock.Time - birth.Time;
            var spent = age / Life.At(birth.Roll(1));
            var size = MathF.Min(birth.Size * (Grow?.At(spent) ?? 1), largest);
            if (spent < 1 && size > 0)
                Draw(list, PlaceOf(birth, age, size), birth.Color.WithAlpha(birth.Color.A * Fade.At(spent)));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        _births.Clear();
    }

    private static float Roll(int seed)
    {
        var bits = (uint)seed * 0x9E3779B1;
        bits = (bits ^ bits >> 15) * 0x85EBCA77;
        bits = (bits ^ bits >> 13) * 0xC2B2AE3D;
        return (bits >> 8) / (float)(1 << 24);
    }

    private void Emit(float time)
    {
        for (_due += Rate.At(Roll(_count)) * Clock.Delta; _due >= 1; _due--)
            Bear(time);
    }

    private void Bear(float time)
    {
        var seed = (int)Turn * 7919 + ++_count * 16;
        _births.Enqueue(new Birth(time, seed, Owner.Matrix, StartSize.At(Roll(seed)), StartColor));
    }

    private Matrix3x2 PlaceOf(in Birth birth, float age, float size)
    {
        var (sin, cos) = MathF.SinCos(Direction.At(birth.Roll(2)) * Maths.Radians);
        var position = Area * new Vector2(birth.Roll(3) - .5f, birth.Roll(4) - .5f)
            + new Vector2(cos, sin) * (Radius.At(birth.Roll(5)) + Speed.At(birth.Roll(6)) * age)
            + new Vector2(-sin, cos) * Flutter * MathF.Sin(2 * age + MathF.Tau * birth.Roll(7))
            + Gravity * age * age / 2;
        var turn = Angle.At(birth.Roll(8)) + Spin.At(birth.Roll(9)) * age;
        return Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(turn * Maths.Radians) * Matrix3x2.CreateTranslation(position)
            * (Follows ? Owner.Matrix : birth.Place);
    }

    private void Draw(DrawList list, in Matrix3x2 place, Color tint)
    {
        if (Picture is { Bounds.Size: var size, Collection: var pictures })
            pictures.Draw(list, Picture.Id, Matrix3x2.CreateScale(1 / MathF.Max(size.X, size.Y)) * place, tint, Material);
        else
            list.Quad(Spot, DrawList.WholeTexture, place, tint, Additive);
    }

    private readonly record struct Birth(float Time, int Seed, Matrix3x2 Place, float Size, Color Color)
    {
        public float Roll(int trait) => Particles.Roll(Seed + trait);
    }
}
