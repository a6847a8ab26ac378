namespace Game;

/// <summary>Where the game begins, whoever hosts it.</summary>
public static class ZivGame
{
    public const string FirstScene = "Permissions";

    public static void Launch(Host host, string scene = FirstScene)
    {
        TypeBook.Add(typeof(ZivGame).Assembly);
        Stage.Open(host);

        // The main menu would switch it off anyway; a start should be quiet before that too.
        Log.Enabled = DeveloperTools.WantsLog;
        Scenes.Load(scene);
    }
}
