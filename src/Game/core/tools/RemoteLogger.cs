using System.Text;

namespace Game;

/// <summary>Sends text to an address as the query of a GET request. What fails to arrive is not sent again.</summary>
public sealed class RemoteLogger : Component
{
    public string url = "";

    private int _count;

    public static string UrlEncode(string instring) => string.Concat(Encoding.UTF8.GetBytes(instring).Select(code => (char)code switch
    {
        ' ' => "+",
        var letter when char.IsAsciiLetterOrDigit(letter) => $"{letter}",
        _ => $"%{code:x2}",
    }));

    public void SendLog(string mes)
    {
        if (Uri.TryCreate($"{url}?p={UrlEncode(mes)}", UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Run(Await(Stage.Host.Fetch(address), _count++));
        else
            ReportFailure("it has no web address");
    }

    public void Log() => Engine.Log.Info("skdljghdlkjghsldkjg");

    protected override void OnFirstFrame() => Engine.Log.Info("Start remote logger");

    // No more than a warning: an error would be sent in its turn, and fail again.
    private static void ReportFailure(string? reason) => Engine.Log.Warning($"Log remote send ERROR::{reason}");

    private static Steps Await(Task request, int number)
    {
        yield return Wait.Until(() => request.IsCompleted);
        if (request.IsCompletedSuccessfully)
            Engine.Log.Info($"Log remote send OK::{number}");
        else
            ReportFailure(request.Exception?.GetBaseException().Message ?? "it timed out");
    }
}
