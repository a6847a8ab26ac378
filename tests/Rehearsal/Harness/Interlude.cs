namespace Rehearsal;

/// <summary>
/// Steps out of the route at a save that leaves the player in control, before his next tap, plays something of its own, and
/// hands the route back at the same point of the story. A tap before the player is calm, or steps held unbroken, let it pass.
/// </summary>
internal abstract class Interlude
{
    // Shorter than the player's reaction, so that the interlude comes before the next tap.
    private const int CalmFrames = 4;
    private const int FramesToRegainControl = 2 * Clock.FrameRate;

    private int _framesLeft;
    private int _calm;
    private int _holds;

    protected Interlude(Player player) => Player = player;

    public int Count { get; private set; }

    /// <summary>A save has come, and the interlude waits for the player to be calm.</summary>
    public bool IsDue => _framesLeft > 0;

    protected Player Player { get; }

    /// <summary>The player has done something since the save, which the interlude would undo.</summary>
    public void Forget(string why = "the player acted first")
    {
        if (_framesLeft > 0)
            Passed(why);
        _framesLeft = 0;
    }

    public IDisposable Hold()
    {
        Forget("steps held unbroken began first");
        _holds++;
        return new Release(this);
    }

    public bool PlayIfDue()
    {
        if (_framesLeft == 0)
            return false;
        _framesLeft--;
        _calm = Player.Sight.WhyNotInControl() == null ? _calm + 1 : 0;
        if (_calm < CalmFrames)
        {
            if (_framesLeft == 0)
                Passed("the player was not in control within 2 s");
            return false;
        }

        (_framesLeft, Count) = (0, Count + 1);
        Player.Unbroken(Play);
        return true;
    }

    /// <summary>Waits for the player to be in control after the save that has just been written.</summary>
    protected void WaitForCalm()
    {
        (_framesLeft, _calm) = (_holds > 0 || Input.IsPressed ? 0 : FramesToRegainControl, 0);
        if (_framesLeft == 0)
            Passed(_holds > 0 ? "it came during steps held unbroken" : "the pointer was down");
    }

    protected abstract void Play();

    /// <summary>The moment went by without the interlude.</summary>
    protected virtual void Passed(string why)
    {
    }

    private sealed class Release(Interlude interlude) : IDisposable
    {
        public void Dispose() => interlude._holds--;
    }
}

/// <summary>Starts the game afresh after each save that leaves the player in control.</summary>
internal sealed class Reloader : Interlude
{
    public Reloader(Player player) : base(player) => player.Game.Saved += WaitForCalm;

    protected override void Play() => Player.Relaunch();
}
