/*
 * Drives a launched game by hand, one frame at a time, for the test classes derived from it. The
 * constructor launches the loader scene, swaps in a host that records fetches, and starts
 * collecting faults; a test then moves time on through Step or the helpers built on it. Waits run
 * as routines on Delay.Instance and are polled between frames. Dispose closes the game and fails
 * the test over faults that TakeFaults has not claimed.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>A fresh game on an empty stage, with the fixtures at hand. It fails if an error is logged and left unclaimed.</summary>
public abstract class CoreTest : IDisposable
{
    protected const string Yard = Doorstep.Yard;

    private readonly Playthrough _game = new(new Options(), fixtures: true);
    private readonly List<string> _faults = [];

    protected CoreTest()
    {
        _game.Launch(Loader.SceneName);
        // The catalog comes from the host that is in place after the launch, so the swap has to
        // follow it.
        Host = new ListeningHost { DataFolder = _game.DataFolder, Catalog = Stage.Host.Catalog };
        Stage.Open(Host);
        Log.Faulted += fault => _faults.Add(fault.Kind == LogKind.Exception ? fault.StackTrace : fault.Text);
    }

    protected ListeningHost Host { get; }

    public void Dispose()
    {
        // The game closes before the check, so a fault logged while closing counts too.
        _game.Dispose();
        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
        GC.SuppressFinalize(this);
    }

    protected static T Find<T>(string name) where T : Component =>
        Scenes.FindAll<T>(includeInactive: true).First(it => it.Owner.Name == name);

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Stage.Step();
    }

    protected static void StepUntil(Func<bool> condition)
    {
        // The condition is tested before the first step, so one that already holds costs no frame.
        for (var frames = 0; !condition(); frames++, Step())
            Assert.True(frames < 60 * Clock.FrameRate, $"Still waiting after a minute, in '{Scenes.Current}'.");
    }

    protected static Routine Await(Wait wait) => Delay.Instance.Run([wait]);

    protected static void PlayOut(Wait wait)
    {
        var waiter = Await(wait);
        StepUntil(() => waiter.IsFinished);
    }

    protected static void Click(Vector2 pixel)
    {
        Input.ReportMove(pixel);
        Input.ReportButton(true);
        Step();
        Input.ReportButton(false);
        Step();
    }

    protected static void Enter(string scene)
    {
        Scenes.Load(scene);
        Step();
    }

    protected static void EnterYard()
    {
        Enter(Yard);
        PlayOut(Globals.Instance.WaitForLoad());
        Step(45);
    }

    protected static void AwaitArrival()
    {
        // Without this first wait the second could pass at once, while the old scene is still
        // current and loaded.
        StepUntil(() => Scenes.Current == Loader.SceneName);
        StepUntil(() => Scenes.Current != Loader.SceneName && Globals.Instance.AllLoaded);
    }

    protected List<string> TakeFaults()
    {
        // The copy must come before the clearing, which would otherwise empty the returned list as
        // well.
        var taken = _faults.ToList();
        _faults.Clear();
        return taken;
    }

    protected sealed class ListeningHost : Host
    {
        public List<string> Fetched { get; } = [];

        public override Task Fetch(Uri address)
        {
            Fetched.Add(address.OriginalString);
            return Task.CompletedTask;
        }
    }
}
