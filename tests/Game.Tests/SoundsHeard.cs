namespace Game.Tests;

/// <summary>
/// What the game's log says it plays, each with the frame it was said in, from the moment it listens. A relaunch clears the log's
/// listeners: listen again after one.
/// </summary>
public sealed class SoundsHeard(params string[] kinds) : IDisposable
{
    /// <summary>A sound effect that plays, by its name.</summary>
    public const string Sfx = "AUDIO=Play sfx sound::";

    /// <summary>A channel that opens, by its name.</summary>
    public const string Channels = "AUDIO=Add channel::";

    /// <summary>A sound asked to play from a place in the scene, as "channel::name", whether or not it then plays.</summary>
    public const string Tried = "AUDIO= Try play sound 2d::";

    private readonly List<(string Sound, int Frame)> _heard = [];

    /// <summary>All the names heard, in turn.</summary>
    public IEnumerable<string> Names => _heard.Select(heard => heard.Sound);

    public void Listen()
    {
        Log.Enabled = true;
        Log.Written -= Hear;
        Log.Written += Hear;
    }

    public void Clear() => _heard.Clear();

    /// <summary>How often exactly this was heard.</summary>
    public int Count(string sound) => _heard.Count(heard => heard.Sound == sound);

    /// <summary>The frame of the one sound heard whose name begins so; there must be exactly one.</summary>
    public int FrameOf(string sound) => _heard.Single(heard => heard.Sound.StartsWith(sound, StringComparison.Ordinal)).Frame;

    public void Dispose() => Log.Written -= Hear;

    private void Hear(LogEntry entry)
    {
        foreach (var kind in kinds)
        {
            if (entry.Text.StartsWith(kind, StringComparison.Ordinal))
            {
                _heard.Add((entry.Text[kind.Length..], Clock.Frame));
                return;
            }
        }
    }
}
