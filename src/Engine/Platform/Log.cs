namespace Engine;

public static class Log
{
    /// <summary>Whether lines are printed and sent to <see cref="Written"/>.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Every line, while the log is on.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>Every error and exception, even while the log is off.</summary>
    public static event Action<LogEntry>? Faulted;

    public static void Info(string text) => Write(new LogEntry(LogKind.Info, text, ""));

    public static void Warning(string text) => Write(new LogEntry(LogKind.Warning, text, ""));

    public static void Error(string text) => Write(new LogEntry(LogKind.Error, text, Environment.StackTrace));

    public static void Exception(Exception failure) =>
        Write(new LogEntry(LogKind.Exception, $"{failure.GetType().Name}: {failure.Message}", failure.ToString()));

    /// <summary>Runs game code whose failure must not take the frame down with it.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }

    internal static void Reset()
    {
        Enabled = true;
        Written = null;
        Faulted = null;
    }

    private static void Write(LogEntry entry)
    {
        if (entry.Kind >= LogKind.Error)
            Faulted?.Invoke(entry);
        if (Enabled || entry.Kind == LogKind.Exception)
            Stage.Host.Print(entry);
        if (Enabled)
            Written?.Invoke(entry);
    }
}
