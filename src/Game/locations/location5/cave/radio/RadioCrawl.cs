namespace Game;

/// <summary>What the radio's run sounds like: a fall once it tips off, and its eyes blinking as it crawls.</summary>
public static class RadioCrawl
{
    /// <summary>To be given as the trigger of its "goaway".</summary>
    public static void Sound(ClipFrame frame) =>
        SoundManager.Instance.PlaySound(frame.Int == 1 ? "l05_cave_s04_radio_falls_and_crawls" : $"l05_cave_radio_eyeblink-{Chance.Index(1, 5)}");
}
