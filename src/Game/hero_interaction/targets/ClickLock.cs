namespace Game;

/// <summary>Lets one click through and then none for a while.</summary>
internal struct ClickLock
{
    private int _opensOnFrame;

    public bool TryPass(float seconds)
    {
        if (Clock.Frame < _opensOnFrame)
            return false;
        _opensOnFrame = Clock.Frame + Clock.FramesIn(seconds);
        return true;
    }
}
