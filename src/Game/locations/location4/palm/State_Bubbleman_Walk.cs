/*
 * Moves him along the ground line each frame and decides when the walk ends. Entering picks a
 * heading, starts the footsteps and arms a timer; each update shifts SplinePos, turns him near the
 * ends, places him, and then asks whether to leave. Leaving voids the timer and removes the
 * footsteps channel.
 */
namespace Game;

/// <summary>He strolls along the ground line for a while, turning at its ends, then stops to idle or to blow.</summary>
public sealed class State_Bubbleman_Walk : BubblemanState
{
    private const float TurnMargin = 0.025f;
    private const float FootstepsSeconds = 20;

    private bool _timeToStop;
    private string? _chName;
    private int _walk;

    /// <summary>Shares of the line a second: they fall while he walks toward +x.</summary>
    private float Velocity => Controller.Dir ? -Controller.Speed : Controller.Speed;

    protected override void OnEnter()
    {
        var bubbleman = Controller;
        bubbleman.Bubbleman.Play("walk");
        if (bubbleman.RoarState == 3)
        {
            // Left at 3, the next update would send him back to idle, and idle on to the roar,
            // which waits for a 2.
            bubbleman.RoarState = 0;
            bubbleman.Dir = bubbleman.BubblemanHolder.Position.X < Ziv.Instance.Owner.Position.X;
        }
        else
        {
            bubbleman.Dir = Chance.Value > 0.5f;
        }
        bubbleman.SwitchDir();

        _chName = SoundManager.Instance.PlaySound2D(
            "l04_sc07_bubbleman_footsteps", bubbleman.SfxArea, FollowingCamera.Instance.Owner, FootstepsSeconds, pan: true);
        var walk = ++_walk;
        _timeToStop = false;
        // The first walk's timer holds 1; leaving makes _walk 2, so if it fires late it changes
        // nothing.
        Delay.Instance.InvokeWithDelay(() => _timeToStop |= walk == _walk, Between(bubbleman.WalkTimeRange));
    }

    protected override void OnUpdate()
    {
        var bubbleman = Controller;
        bubbleman.SplinePos += Velocity * Clock.Delta;
        if (bubbleman.SplinePos < bubbleman.SplinePosBorders.X + TurnMargin)
            bubbleman.SwitchDirTo(false);
        if (bubbleman.SplinePos > bubbleman.SplinePosBorders.Y - TurnMargin)
            bubbleman.SwitchDirTo(true);
        bubbleman.Place();

        // Time running out is not enough: behind the rapper he keeps walking until he is clear.
        if (_timeToStop && !bubbleman.IsBehindRapper)
            Go(Chance.Value < bubbleman.PuskProbability ? bubbleman.StatePusk : bubbleman.StateIdle);
        else if (bubbleman.RoarState != 0)
            Go(bubbleman.StateIdle);
    }

    protected override void OnExit()
    {
        _walk++;
        if (!SceneEventsManager.Instance.GetState("hurt"))
            Controller.RoarClickBubble.Enabled = true;
        // Muted, the footsteps never started and have no channel.
        if (_chName != null)
            SoundManager.Instance.RemoveChannel(_chName);
        _chName = null;
    }
}
