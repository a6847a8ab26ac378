using System.Diagnostics;
using Raylib_cs;

namespace Desktop;

/// <summary>Steps the stage thirty times a second. A slow machine skips pictures, never steps.</summary>
internal sealed class GameLoop(GameWindow window)
{
    /// <summary>After a longer stall, such as a load, the lost time is let go instead of raced through.</summary>
    private const int MostStepsAtOnce = 4;

    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Clock.FrameRate);
    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(4);

    private readonly Controls _controls = new();
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _due;

    public void Run()
    {
        while (!Raylib.WindowShouldClose() && !Stage.Host.QuitRequested)
        {
            _controls.Listen();
            if (_due - _watch.Elapsed is { Ticks: > 0 } early)
            {
                Thread.Sleep((int)Math.Ceiling((early < Nap ? early : Nap).TotalMilliseconds));
                continue;
            }
            CatchUp();
            window.Draw();
        }
    }

    private void CatchUp()
    {
        if (_watch.Elapsed - _due > StepLength * MostStepsAtOnce)
            _due = _watch.Elapsed;
        var now = _watch.Elapsed;
        do
        {
            Stage.Step();
            _due += StepLength;
        }
        while (_due <= now && !Screen.WantsCapture);
    }
}
