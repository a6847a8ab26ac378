namespace Engine;

/// <summary>Everything that is sounding. It keeps the same time whether or not anyone listens.</summary>
public static class Audio
{
    private static readonly List<Playback> Playing = [];

    /// <summary>Where a device takes its samples from; none when there is no device.</summary>
    public static Mix? Output { get; set; }

    /// <summary>Unlike other assets, a mixer keeps its settings from scene to scene.</summary>
    internal static Dictionary<string, Mixer> Mixers { get; } = [];

    internal static Playback Start(Playback playback)
    {
        Playing.Add(playback);
        return playback;
    }

    internal static void Cut(Voice voice)
    {
        foreach (var playback in Playing)
            if (playback.Voice == voice)
                playback.Cut();
    }

    /// <summary>Comes last in the frame, so that a sound starts with the volume that the frame settled on.</summary>
    internal static void Step()
    {
        Output?.Follow(Playing);
        foreach (var playback in Playing)
            playback.Advance();
        Playing.RemoveAll(playback => playback.IsOver);
    }

    internal static void Reset()
    {
        Playing.ForEach(playback => playback.Cut());
        Step();
        Mixers.Clear();
    }
}
