namespace Game;

/// <summary>Where a sound comes from and how far it carries. Both curves run from the centre, 0, to the rim, 1.</summary>
public sealed class CircleArea : Component
{
    public required float Radius;

    /// <summary>The volume.</summary>
    public Curve Dependence = Curve.Line(1, 0);

    /// <summary>How far to one side it is heard.</summary>
    public Curve Dependence2 = Curve.Line(0, 0.8f);

    public float VolumeFor(SceneObject listener) => Dependence.At(Remoteness(listener));

    public float PanFor(SceneObject listener) => (Owner.Position.X > listener.Position.X ? 1 : -1) * Dependence2.At(Remoteness(listener));

    /// <summary>Makes a voice sound as if it were here.</summary>
    public void Place(Voice voice, SceneObject listener, float volume) =>
        (voice.Volume, voice.Pan) = (volume * VolumeFor(listener), PanFor(listener));

    private float Remoteness(SceneObject listener) =>
        Radius > 0 ? Maths.Clamp01(Vector2.Distance(Owner.Position.XY(), listener.Position.XY()) / Radius) : 1;
}
