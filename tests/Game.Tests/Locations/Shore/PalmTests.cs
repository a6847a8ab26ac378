using Rehearsal;

namespace Game.Tests;

/// <summary>The palm on the shore as it is: the bubble-man, the bow, the hurt, the ride, the throw up the hill and the fall.</summary>
public sealed class PalmTests : IDisposable
{
    private readonly Player _player;

    public PalmTests()
    {
        _player = new Player("location4", new Options { Stills = Environment.GetEnvironmentVariable("PALM_STILLS"), Window = Environment.GetEnvironmentVariable("PALM_STILLS") != null });
        _player.UntilInControl();
        OnTheBeach(-1);
    }

    private PalmCtrlSM Palm => _player.Find<PalmCtrlSM>("PalmController");

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Smoke()
    {
        _player.WalkTo(2);
        _player.Until(() => Palm.State == PalmCtrlSM.States.PalmBow, 10);
        _player.Wait(3);
    }

    // Out of the cabin, as the party's later visit leaves him: on the beach with the view free.
    private void OnTheBeach(float x)
    {
        SceneEventsManager.Instance.SetState("inside", false);
        SceneEventsManager.Instance.SetState("outside", true);
        _player.Find<RadioObjects>("Floor").SetActiveRadio("Whole");
        FollowingCamera.Instance.PursuitObject = null;
        FollowingCamera.Instance.DragDropEnabled = true;
        Ziv.Instance.PlaceZiv(x, -12.2f, Directions.RIGHT);
        _player.Wait(1);
    }
}
