namespace Rehearsal;

/// <summary>Starts the game afresh after each save that leaves the player in control.</summary>
internal sealed class Reloader
{
    // Shorter than the player's reaction, so that the reload comes before the next tap.
    private const int CalmFrames = 4;
    private const int FramesToRegainControl = 2 * Clock.FrameRate;

    private readonly Player _player;
    private int _framesLeft;
    private int _calm;
    private int _holds;

    public Reloader(Player player)
    {
        _player = player;
        player.Game.Saved += () => (_framesLeft, _calm) = (_holds > 0 || Input.IsPressed ? 0 : FramesToRegainControl, 0);
    }

    public int Count { get; private set; }

    /// <summary>The player has done something since the save, which a reload would undo.</summary>
    public void Forget() => _framesLeft = 0;

    public IDisposable Hold()
    {
        Forget();
        _holds++;
        return new Release(this);
    }

    public bool ReloadIfDue()
    {
        if (_framesLeft == 0)
            return false;
        _framesLeft--;
        _calm = _player.Sight.WhyNotInControl() == null ? _calm + 1 : 0;
        if (_calm < CalmFrames)
            return false;

        Count++;
        _player.Unbroken(_player.Relaunch);
        return true;
    }

    private sealed class Release(Reloader reloader) : IDisposable
    {
        public void Dispose() => reloader._holds--;
    }
}
