namespace Rehearsal;

/// <summary>Fails the rehearsal on any exception or error line, whether the game's log is on or off.</summary>
public sealed class ErrorWatch
{
    /// <summary>The beginnings of the error lines that the game writes in normal play.</summary>
    private static readonly string[] Harmless =
    [
        "ENGINE= Activate already shown help::",
        "ENGINE= Show disbled help item::",
    ];

    private readonly List<LogEntry> _seen = [];
    private readonly List<string> _expected = [];

    /// <summary>Error lines that a test has provoked and claimed.</summary>
    public List<string> Claimed { get; } = [];

    /// <summary>From now on, lines that hold this text are claimed instead of failing.</summary>
    public void Expect(string text) => _expected.Add(text);

    internal void Note(LogEntry entry)
    {
        if (_expected.Exists(entry.Text.Contains))
            Claimed.Add(entry.Text);
        else if (entry.Kind == LogKind.Exception || !Harmless.Any(entry.Text.StartsWith))
            _seen.Add(entry);
    }

    internal string? Complaint() =>
        _seen.Count == 0 ? null : string.Join('\n', _seen.Select(entry => $"{entry.Text}\n{Trimmed(entry.StackTrace)}"));

    private static string Trimmed(string trace) => string.Join('\n', trace.Split('\n')
        .Where(line => line.TrimStart().StartsWith("at ") && !line.Contains("at System.") && !line.Contains("at Engine.Log.")).Take(6));
}
