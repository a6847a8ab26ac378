namespace Engine;

/// <summary>
/// A curve for a cutout that was drawn straight along its x axis from 0 to <paramref name="Length"/>. Angles are in radians:
/// the arc is spread evenly, the curl gathers at the tip, and the wave swings to and fro on the way.
/// </summary>
public readonly record struct Bend(float Length, float Stretch, float Arc, float Curl, float Wave, float Waves, float Phase)
{
    public const int Links = 32;

    public bool IsStraight => Length == 0 || (Stretch == 1 && Arc == 0 && Curl == 0 && Wave == 0);

    /// <summary>Fills in the place and heading of each of the <see cref="Links"/> + 1 joints.</summary>
    public void Trace(Span<Matrix3x2> joints)
    {
        var place = Vector2.Zero;
        for (var joint = 0; joint <= Links; joint++)
        {
            joints[joint] = Matrix3x2.CreateRotation(Heading(joint)) with { Translation = place };
            var (sin, cos) = MathF.SinCos(Heading(joint + 0.5f));
            place += new Vector2(cos, sin) * (Length * Stretch / Links);
        }
    }

    /// <summary>The place and heading on the curve of what was drawn at x. Beyond either end it runs straight on, unstretched.</summary>
    public Matrix3x2 FrameAt(ReadOnlySpan<Matrix3x2> joints, float x)
    {
        var within = Math.Clamp(x, 0, Length);
        var along = within / Length * Links;
        var link = Math.Min((int)along, Links - 1);
        return Matrix3x2.CreateTranslation(x - within, 0) * Matrix3x2.Lerp(joints[link], joints[link + 1], along - link);
    }

    private float Heading(float joint)
    {
        var share = joint / Links;
        return Arc * share + Curl * share * share * share + Wave * MathF.Sqrt(share) * MathF.Sin(MathF.Tau * (Waves * share - Phase));
    }
}
