namespace Rehearsal;

public sealed partial class Player
{
    /// <summary>Waits until the target is visible, on screen and uncovered, and gives a pixel on it.</summary>
    public Vector2 Aim(string target, float seconds = Patience)
    {
        var pixel = Vector2.Zero;
        Await(() => Sight.WhyNotTappable(target, out pixel), seconds, ReactionFrames);
        return pixel;
    }

    public void Tap(string target, float seconds = Patience)
    {
        Step = $"tap {target}";
        var pixel = Aim(target, seconds);
        Begin($"tap {target}");
        Click(pixel);
    }

    /// <summary>Taps the target and watches the scripted scene that it starts to its end.</summary>
    public void Watch(string target)
    {
        Tap(target);
        Await(() => Sight.WhyNotInControl() == null ? "the tap started nothing" : null, 5);
        Await(Sight.WhyNotInControl, Patience, ReactionFrames);
    }

    /// <summary>Taps the floor, as often as it takes, until the hero stands at a world x.</summary>
    public void WalkTo(float x, float tolerance = 0.35f)
    {
        Begin($"walk to {x}");
        for (var taps = 0; ; taps++)
        {
            Await(Sight.WhyNotInControl, Patience, ReactionFrames);
            if (Math.Abs(Sight.HeroX - x) <= tolerance)
                return;
            if (taps == 30)
                throw Failure("the hero never got there");
            TapFloor(x);
        }
    }

    /// <summary>One tap on the floor at a world x, or as near to it as the view allows.</summary>
    public void TapFloor(float x)
    {
        Click(Sight.FloorToward(x) ?? throw Failure($"no floor to tap toward x {x}"));
        Frames(4);
    }

    /// <summary>A click at a pixel, whatever is there.</summary>
    public void Click(Vector2 pixel)
    {
        Hold(pixel);
        LetGo();
    }

    public void Drag(string target, Vector2 byPixels, float seconds = 0.5f)
    {
        Begin($"drag {target}");
        var from = Aim(target);
        Drag(from, from + byPixels, seconds);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.5f) => Drag(share => Vector2.Lerp(from, to, share), seconds);

    /// <param name="path">The pixel at each share of the way, from 0 to 1.</param>
    public void Drag(Func<float, Vector2> path, float seconds)
    {
        Hold(path(0));
        var frames = Clock.FramesIn(seconds);
        for (var frame = 1; frame <= frames; frame++)
            Point(path(frame / (float)frames));
        LetGo();
    }

    public void Point(Vector2 pixel)
    {
        Act();
        Input.ReportMove(pixel);
        Frame();
    }

    public void Hold(Vector2 pixel)
    {
        Point(pixel);
        Input.ReportButton(down: true);
        Frame();
    }

    public void LetGo()
    {
        Input.ReportButton(down: false);
        Frame();
    }

    public void Press(Key key, float seconds = 0)
    {
        Begin($"press {key}");
        Act();
        Input.ReportKey(key, down: true);
        Frames(Math.Max(Clock.FramesIn(seconds), 1));
        Input.ReportKey(key, down: false);
        Frame();
    }

    public void Wheel(int notches)
    {
        Begin($"wheel {notches}");
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            Input.ReportWheel(Math.Sign(notches));
            Frames(3);
        }
    }
}
