namespace Game;

/// <summary>Where the scenes on the hill look from.</summary>
public static class ShamanHill
{
    public const float ViewX = 36, ViewY = 16, ViewZoom = 1.4f, ViewTime = 1;
}
