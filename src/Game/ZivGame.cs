namespace Game;

/// <summary>Where the game begins, whoever hosts it.</summary>
public static class ZivGame
{
    public const string FirstScene = "Permissions";

    public static void Launch(Host host, string scene = FirstScene)
    {
        TypeBook.Add(typeof(ZivGame).Assembly);
        Stage.Open(host);
        Scenes.Load(scene);
    }
}
