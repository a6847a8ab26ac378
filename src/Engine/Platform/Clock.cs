namespace Engine;

public static class Clock
{
    public const int FrameRate = 30;

    /// <summary>The length of every frame, in seconds.</summary>
    public const float Delta = 1f / FrameRate;

    public static int Frame { get; private set; }

    /// <summary>Game time in seconds.</summary>
    public static float Time => Frame / (float)FrameRate;

    /// <summary>Seconds since launch, which go on while a frame stalls.</summary>
    public static float RealTime => (float)Stage.Host.RealTime;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Stage.Host.Now;

    /// <summary>The number of whole frames that cover a duration, forgiving float noise.</summary>
    public static int FramesIn(float seconds) => (int)Math.Clamp(Math.Ceiling(seconds * (double)FrameRate - 0.001), 0, 1e9);

    internal static void Tick() => Frame++;

    internal static void Reset() => Frame = 0;
}
