namespace Engine;

/// <summary>A value between two constants, written as one number or as [least, most].</summary>
public readonly record struct Spread(float Min, float Max) : IWritten<Spread>
{
    public static implicit operator Spread(float value) => new(value, value);

    public static Spread operator *(Spread spread, float factor) => new(spread.Min * factor, spread.Max * factor);

    public static Spread From(Datum written) => new(written.Numbers(1, 2)[0], written.Numbers(1, 2)[^1]);

    public float At(float share) => float.Lerp(Min, Max, share);
}
