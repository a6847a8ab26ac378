using System.Collections.Concurrent;

namespace Engine;

/// <summary>How services and other threads answer the game: on the main thread, between two frames.</summary>
public static class Mailbox
{
    private static readonly ConcurrentQueue<Action> Letters = new();

    public static void Post(Action letter) => Letters.Enqueue(letter);

    internal static void Deliver()
    {
        for (var waiting = Letters.Count; waiting > 0 && Letters.TryDequeue(out var letter); waiting--)
            Log.Guard(letter);
    }

    internal static void Reset() => Letters.Clear();
}
