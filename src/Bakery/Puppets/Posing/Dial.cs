namespace Bakery;

/// <summary>The numbers that pose a bone. Motions add to those before <see cref="Sx"/>, and multiply the rest.</summary>
internal enum Dial
{
    X,
    Y,
    Turn,
    Skew,
    Bend,
    Curl,
    Wave,
    Phase,
    Sx,
    Sy,
    Squash,
    Stretch,
    Waves,
    Red,
    Green,
    Blue,
    Alpha,
}
