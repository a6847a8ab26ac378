namespace Engine;

/// <summary>The machine under the stage. As it stands it has no window and no network, and its time is the game's own.</summary>
public class Host
{
    private static readonly DateTime FirstMorning = new(2030, 1, 1, 9, 0, 0, DateTimeKind.Local);

    /// <summary>Where saves, preferences and logs go. Empty keeps preferences in memory.</summary>
    public string DataFolder { get; init; } = "";

    public AssetCatalog Catalog { get; init; } = new();

    public int Seed { get; init; }

    /// <summary>What <see cref="Setting"/> answers from, unless a host has somewhere better to look.</summary>
    public Dictionary<string, string> Settings { get; init; } = [];

    public virtual string PlatformName => "Headless";

    public virtual double RealTime => Clock.Frame / (double)Clock.FrameRate;

    public virtual DateTime Now => FirstMorning.AddSeconds(RealTime);

    public virtual bool IsOnline { get; set; } = true;

    public bool PointerVisible { get; set; } = true;

    public virtual bool KeepAwake { get; set; }

    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    public virtual string? Setting(string name) => Settings.GetValueOrDefault(name);

    /// <summary>Shows a web page in the player's browser.</summary>
    public virtual void OpenPage(Uri address)
    {
    }

    /// <summary>Sends an HTTP GET. The task fails unless the answer is a success.</summary>
    public virtual Task Fetch(Uri address) => Task.FromException(new IOException("There is no network."));

    public virtual void Print(LogEntry entry)
    {
    }
}
