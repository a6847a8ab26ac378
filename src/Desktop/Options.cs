using Game;

namespace Desktop;

/// <param name="Scene">Where the game starts.</param>
/// <param name="Set">Which baked content it runs on.</param>
internal sealed record Options(string Scene, string Set)
{
    /// <summary>None when the arguments make no sense.</summary>
    public static Options? Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new Options(ZivGame.FirstScene, "game"),
        ["--scene", var scene, .. var rest] when Parse(rest) is { } others => others with { Scene = scene },
        ["--set", var set, .. var rest] when Parse(rest) is { } others => others with { Set = set },
        _ => null,
    };
}
