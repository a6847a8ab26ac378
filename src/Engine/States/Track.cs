namespace Engine;

/// <summary>Curves over seconds for one object's local place, and for any other numbers.</summary>
public sealed class Track
{
    public SceneObject? Target;
    public Curve? X;
    public Curve? Y;
    public Curve? Angle;
    public Curve? Scale;
    public Curve? ScaleX;
    public Curve? ScaleY;

    /// <summary>In a scene, keyed like "Camera.Zoom".</summary>
    public Dictionary<Action<float>, Curve> Values = [];

    internal void Show(float time)
    {
        foreach (var (set, curve) in Values)
            set(curve.At(time));
        if (Target == null)
            return;

        var (at, size) = (Target.LocalPosition, Target.LocalScale);
        Target.LocalPosition = new Vector3(X?.At(time) ?? at.X, Y?.At(time) ?? at.Y, at.Z);
        Target.LocalScale = new Vector3((ScaleX ?? Scale)?.At(time) ?? size.X, (ScaleY ?? Scale)?.At(time) ?? size.Y, size.Z);
        Target.LocalAngle = Angle?.At(time) ?? Target.LocalAngle;
    }
}
