using System.Diagnostics;

namespace Engine;

/// <summary>Heavy work that a frame may have to do itself: what a slow frame did is read from here.</summary>
public enum Chore
{
    /// <summary>A texture copied to the GPU.</summary>
    Upload,

    /// <summary>A texture drawn before its background decoding was done, and decoded or waited for on the spot.</summary>
    Decode,

    /// <summary>A short recording's samples read from its pack on the game thread.</summary>
    SoundRead,
}

/// <summary>Counts chores and the time they took, until whoever times frames takes the tally.</summary>
public static class Chores
{
    private static readonly (int Count, long Ticks)[] Tally = new (int, long)[Enum.GetValues<Chore>().Length];

    /// <param name="since">A <see cref="Stopwatch"/> timestamp from the chore's start.</param>
    public static void Note(Chore chore, long since)
    {
        ref var entry = ref Tally[(int)chore];
        entry = (entry.Count + 1, entry.Ticks + Stopwatch.GetTimestamp() - since);
    }

    /// <summary>What was done since the last take, in milliseconds, and counts start again.</summary>
    public static (int Count, double Milliseconds) Take(Chore chore)
    {
        var (count, ticks) = Tally[(int)chore];
        Tally[(int)chore] = default;
        return (count, ticks * 1000.0 / Stopwatch.Frequency);
    }
}
