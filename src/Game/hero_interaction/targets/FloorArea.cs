namespace Game;

/// <summary>A tap on it sends the hero there, or as near as it allows.</summary>
public sealed class FloorArea : TapListener
{
    /// <summary>The lowest and the highest x that he may be sent to.</summary>
    public required Vector2 Clamp;

    private readonly ButtonClickedEvent _onClick = new();

    /// <summary>Whether floors take taps at the moment.</summary>
    public static bool IsOpen => Globals.Instance is { isFloorDisabled: false, GameMode: Globals.GameModes.Game };

    public float Destination(Touch tap) => Maths.Clamp(Camera.Main!.ScreenToWorld(tap.Position).X, Clamp.X, Clamp.Y);

    public void SendHeroTo(float x)
    {
        Ziv.Instance.MoveToPoint(x);
        Ziv.Instance.ExecuteCommands();
        _onClick.Invoke();
    }

    protected override void Tap(Touch tap)
    {
        if (tap.Selection == Owner && IsOpen)
            SendHeroTo(Destination(tap));
    }

    public sealed class ButtonClickedEvent : EventList;
}
