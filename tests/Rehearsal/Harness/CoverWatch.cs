namespace Rehearsal;

/// <summary>Tells when a black cover hides the whole picture, as it does while a scene loads or before it goes.</summary>
internal sealed class CoverWatch
{
    /// <summary>The cover's canvas lies over every other but a dialog's.</summary>
    private const int CoverOrder = 100;

    // Looking through the whole scene every frame would slow a headless run down, so the covers are looked for now and then.
    private const int FramesBetweenLooks = Clock.FrameRate;

    private List<Image> _covers = [];
    private string _scene = "";
    private int _lastLook = int.MinValue;

    public bool IsUp(int frame)
    {
        if (_scene != Scenes.Current || frame - _lastLook >= FramesBetweenLooks || !_covers.TrueForAll(it => it.Owner.Exists()))
            Look(frame);
        return _covers.Exists(image => image is { IsLive: true, Color.A: >= 1 });
    }

    private void Look(int frame)
    {
        (_scene, _lastLook) = (Scenes.Current, frame);
        _covers = [.. Scenes.FindAll<Image>(includeInactive: true)
            .Where(image => image.Picture == null && image.Owner.Get<Canvas>() is { Order: >= CoverOrder })];
    }
}
