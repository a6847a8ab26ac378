/*
 * Places an object relative to its parent and works out its world matrix and depth only when they
 * are read. Setters store local values and call Moved, which marks the object and those below it
 * stale; reading Matrix then recomputes, parents first. World values are never stored as such:
 * their setters convert them to local ones.
 */
namespace Engine;

// y points up and smaller z is nearer. Objects turn about z only, in degrees anticlockwise, and z simply adds up.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private float _localAngle;
    private Matrix3x2 _matrix;
    private float _depth;
    private bool _stale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Moved();
        }
    }

    /// <summary>Reads in [0, 360).</summary>
    public float LocalAngle
    {
        get => _localAngle;
        set
        {
            _localAngle = Maths.Wrap(value, 360);
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Moved();
        }
    }

    public Vector3 Position
    {
        // Matrix must be read before _depth, since that read brings both up to date. ToWorld and
        // ToLocal rely on the same order.
        get => new(Matrix.Translation, _depth);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>Reads in [0, 360).</summary>
    public float Angle
    {
        // A mirrored parent reverses the child's turn: under a mirrored parent at 30, a local 10
        // reads 20.
        get => Parent == null ? _localAngle : Maths.Wrap(Parent.Angle + Parent.Handedness * _localAngle, 360);
        set => LocalAngle = Parent == null ? value : (value - Parent.Angle) * Parent.Handedness;
    }

    public Vector3 Scale
    {
        get => _localScale * (Parent?.Scale ?? Vector3.One);
        private set
        {
            var above = Parent?.Scale ?? Vector3.One;
            // With a zero above, no division can give the wanted scale, so the value is stored as
            // it is.
            LocalScale = above.X * above.Y * above.Z == 0 ? value : value / above;
        }
    }

    /// <summary>The object's own x axis in the world, one unit long.</summary>
    public Vector2 Right => new(MathF.Cos(Angle * Maths.Radians), MathF.Sin(Angle * Maths.Radians));

    /// <summary>From the object's own space to the world.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            if (_stale)
                Recompute();
            return _matrix;
        }
    }

    private float Handedness => Matrix.GetDeterminant() < 0 ? -1 : 1;

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.XY(), Matrix), _depth + local.Z);

    /// <summary>
    /// A matrix flattened by zero scale has no inverse; x and y then come out as 0.
    /// </summary>
    public Vector3 ToLocal(Vector3 world) =>
        new(Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(world.XY(), inverse) : Vector2.Zero, world.Z - _depth);

    private void Recompute()
    {
        // Products apply from left to right: scale, turn, shift, then the parent's matrix.
        _matrix = Matrix3x2.CreateScale(_localScale.XY()) * Matrix3x2.CreateRotation(_localAngle * Maths.Radians);
        _matrix.Translation = _localPosition.XY();
        _depth = _localPosition.Z;
        if (Parent != null)
        {
            _matrix *= Parent.Matrix;
            _depth += Parent._depth;
        }
        _stale = false;
    }

    private void Moved()
    {
        // A stale object has only stale ones below it, because recomputing a child refreshes its
        // parent first. The walk can stop here.
        if (_stale)
            return;
        _stale = true;
        foreach (var child in _children)
            child.Moved();
    }
}
