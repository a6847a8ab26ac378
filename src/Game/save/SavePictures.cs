namespace Game;

/// <summary>The screen as a save's picture. Only the grab is on the main thread.</summary>
internal static class SavePictures
{
    // A card is never shown larger, and it is copied whole with its branch.
    private const int Tallest = 540;

    public static void Take(SaveStore store, string folder)
    {
        var now = Clock.Now;
        Screen.Capture(screen => Storage.Later("write the screenshot", () =>
            store.Attach(folder + SaveLayout.PictureFile, Encode(screen), beside: folder + SaveLayout.WorldFile, now)));
    }

    public static byte[] Encode(Pixels screen) =>
        (screen.Height > Tallest ? screen.Scaled(screen.Width * Tallest / screen.Height, Tallest) : screen).ToPng();
}
