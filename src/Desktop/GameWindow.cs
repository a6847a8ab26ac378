using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop;

/// <summary>The native window. It shows whatever stage is open, and outlasts any of them.</summary>
public sealed class GameWindow : IDisposable
{
    public const int FillTestSheets = FillTest.Sheets;

    private readonly DrawList _list = new();
    private readonly Painter _painter = new();
    private readonly FillTest _fillTest = new();

    private GameWindow()
    {
        Screen.IsShown = true;
        Screen.FitInto(Width, Height);
        _painter.Prime(Picture);
    }

    private static int Width => Raylib.GetRenderWidth();

    private static int Height => Raylib.GetRenderHeight();

    /// <summary>The part of the window between the bars.</summary>
    private static Rect Picture => new((Width - Screen.Width) / 2, (Height - Screen.Height) / 2, Screen.Width, Screen.Height);

    /// <summary>Where no window can be had, this says so and ends the process.</summary>
    public static unsafe GameWindow Open(int width, int height, bool vsync = false)
    {
        NativeHeap.KeepLargeBlocksApart();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (vsync ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, "Ziv");
        Raylib.SetWindowMinSize(320, 240);
        Raylib.SetExitKey(KeyboardKey.Null);
        Screen.DotsPerInch = 96 * Raylib.GetWindowScaleDPI().Y;
        return new GameWindow();
    }

    /// <summary>Shows the stage as it stands, deaf to the mouse and the keys.</summary>
    public void Present()
    {
        Raylib.PollInputEvents();
        Draw();
    }

    /// <summary>Shows the fill test in place of the stage.</summary>
    public void PresentFillTest()
    {
        _list.BuildAlone(_fillTest.Draw);
        _painter.Paint(_list, Picture, everything: true);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Writes the stage as it stands to a PNG file.</summary>
    public void SaveStill(string path)
    {
        Screen.Capture(picture => File.WriteAllBytes(path, picture.ToPng()));
        Present();
    }

    public void Dispose()
    {
        Screen.IsShown = false;
        _painter.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>From the window's top-left corner to the picture's bottom-left.</summary>
    internal static Vector2 InPicture(Vector2 pointer)
    {
        var pixels = pointer * Height / Math.Max(1, Raylib.GetScreenHeight());
        return new Vector2(pixels.X, Height - pixels.Y) - Picture.Min;
    }

    /// <param name="overlay">Is left out of captured pictures.</param>
    internal void Draw(Action<DrawList>? overlay = null)
    {
        if (!Raylib.IsWindowMinimized())
            Screen.FitInto(Width, Height);
        else if (!Screen.WantsCapture)
            return;
        var capturing = Screen.WantsCapture;
        _painter.Tend();
        if (capturing)
        {
            Paint(null);
            Screen.Deliver(ReadPicture());
        }
        if (!capturing || overlay != null)
            Paint(overlay);
        Raylib.SwapScreenBuffer();
    }

    private void Paint(Action<DrawList>? overlay)
    {
        _list.Build(overlay);
        _painter.Paint(_list, Picture);
    }

    private static unsafe Pixels ReadPicture()
    {
        var (left, row) = ((int)Picture.X, Screen.Width * 4);
        var rgba = GC.AllocateUninitializedArray<byte>(row * Screen.Height);
        var window = Rlgl.ReadScreenPixels(left + Screen.Width, (int)Picture.Max.Y);
        for (var y = 0; y < Screen.Height; y++)
            new Span<byte>(window + (y * (left + Screen.Width) + left) * 4, row).CopyTo(rgba.AsSpan(y * row));
        Raylib.MemFree(window);
        return new Pixels(Screen.Width, Screen.Height, rgba);
    }

    // Left to itself the library would warn that it has no window, carry on, and crash.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = new string(format);
        if (warning.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Console.Error.WriteLine("Ziv cannot open a window: it needs a display with OpenGL 3.3.");
            Environment.Exit(1);
        }
        if (warning.StartsWith("SHADER", StringComparison.Ordinal))
            Log.Error(Logging.GetLogMessage((nint)format, (nint)arguments));
    }
}
