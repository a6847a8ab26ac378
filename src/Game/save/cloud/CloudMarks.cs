namespace Game;

/// <summary>What this computer remembers of its game and the cloud's: when it began anew, and when the two were last in step.</summary>
internal static class CloudMarks
{
    private const string FreshStartKey = "FreshStart";
    private const string SyncedKey = "Synced";

    // Preferences hold 32 bits, which is enough for the seconds since then.
    private static readonly DateTime Epoch = new(2025, 1, 1);

    /// <summary>
    /// The game here has been in step with the cloud's since it began: a push of it arrived whole, or a pull replaced it.
    /// A mark of the same second as the fresh start may belong to the game before, so it does not count.
    /// </summary>
    public static bool HasSynced =>
        Preferences.Has(SyncedKey) && (!Preferences.Has(FreshStartKey) || Seconds(SyncedKey) > Seconds(FreshStartKey));

    /// <summary>A player who wiped the saves and quit before the first new one is not a new device that misses the old game.</summary>
    public static void NoteFreshStart() => Preferences.Set(FreshStartKey, SecondsOf(Clock.Now));

    /// <param name="time">When the push began or the pull was taken, on this computer's clock.</param>
    public static void NoteSynced(DateTime time) => Preferences.Set(SyncedKey, SecondsOf(time));

    /// <summary>The cloud's game is no newer than the fresh start, so it is the one that the player gave up.</summary>
    public static bool WasGivenUp(DateTime? cloudTime) =>
        Preferences.Has(FreshStartKey) && cloudTime <= Epoch.AddSeconds(Seconds(FreshStartKey));

    private static int Seconds(string key) => Preferences.GetInt(key);

    private static double SecondsOf(DateTime time) => Math.Floor((time - Epoch).TotalSeconds);
}
