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
    private readonly PaperPointer _pointer = new();
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _due;
    private TimeSpan _pictureCost;

    public void Run()
    {
        while (!Raylib.WindowShouldClose() && !Stage.Host.QuitRequested)
        {
            _controls.Listen();
            if (_due - _watch.Elapsed is { Ticks: > 0 } early)
            {
                PassTime(early);
                continue;
            }
            CatchUp();
            Draw();
        }
    }

    // Thirty pictures a second are too few for a pointer, so one that moves gets more where there is time for them.
    private void PassTime(TimeSpan early)
    {
        var began = _watch.Elapsed;
        if (_pointer.HasMoved && early > _pictureCost / 2)
            Draw();
        if ((early < Nap ? early : Nap) - (_watch.Elapsed - began) is { Ticks: > 0 } rest)
            Thread.Sleep((int)Math.Ceiling(rest.TotalMilliseconds));
    }

    private void Draw()
    {
        var began = _watch.Elapsed;
        window.Draw(_pointer.Overlay);
        _pictureCost = _watch.Elapsed - began;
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
