/*
 * Parses the arguments, finds the baked assets and runs the game until its loop returns, with exit
 * code 1 if either of the first two steps fails.
 */
using Game;

namespace Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (Options.Parse(arguments) is not { } options)
            return Refuse("Usage: Ziv [--scene NAME] [--set NAME]");
        if (AssetCatalog.Find(options.Set) is not { } catalog)
            return Refuse("Ziv cannot find its pictures and sounds; build the game to bake them.");

        WarmUp.Begin();
        // Both usings are undone in reverse as Main returns, after the flush: speakers first, then
        // the window.
        using var window = GameWindow.Open(1280, 720, vsync: true);
        using var speakers = Speakers.Open();
        var host = new DesktopHost { Catalog = catalog, DataFolder = DesktopHost.UserFolder, Seed = Random.Shared.Next() };
        ZivGame.Launch(host, options.Scene);
        new GameLoop(window).Run();
        Stage.Close();

        // The last save may still be on its way to the disk.
        SaveManager.Flush();
        return 0;
    }

    private static int Refuse(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return 1;
    }
}
