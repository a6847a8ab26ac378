namespace Engine;

/// <summary>The running game. A process holds one at a time: open it, step it thirty times a second, close it.</summary>
public static class Stage
{
    public static Host Host { get; private set; } = new();

    public static void Open(Host host)
    {
        Close();
        Host = host;
        Log.Reset();
        Clock.Reset();
        Chance.Seed(host.Seed);
        Preferences.Open(host.DataFolder);
        Assets.Open(host.Catalog);
    }

    /// <summary>One frame. The game leans on this order.</summary>
    public static void Step()
    {
        Clock.Tick();
        Mailbox.Deliver();
        Scenes.SwitchIfDue();
        Input.BeginFrame();
        Ui.Step();
        Gestures.Step();
        Roster.Call(Phase.Physics);
        Simulation.Step();
        Roster.Call(Phase.Frame);
        Scheduler.ResumeFrameWaits();
        Roster.Call(Phase.States);
        Roster.Call(Phase.Clips);
        Tweens.Step();
        Roster.Call(Phase.LateFrame);
        Roster.Call(Phase.BeforeDraw);
        Scheduler.ResumeEndOfFrameWaits();
        Screen.EndFrame();
        Audio.Step();
    }

    public static void Close()
    {
        Screen.DeliverStandIn();
        Scenes.Reset();
        Tweens.KillAll();
        Scheduler.Reset();
        Roster.Reset();
        Mailbox.Reset();
        Input.Reset();
        Ui.Reset();
        Wardrobe.Reset();
        Gestures.Listener = null;
        Simulation.Reset();
        Audio.Reset();
    }
}
