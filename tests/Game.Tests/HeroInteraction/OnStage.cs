/*
 * Hands each derived test a fresh location8 player with fixtures. The property initialiser
 * launches the game before the constructor body waits for control, so the static singleton
 * shortcuts are usable from the first line of a test.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>The rehearsal stage, loaded and with the player in control.</summary>
public abstract class OnStage : IDisposable
{
    protected OnStage() => Player.UntilInControl();

    protected static Ziv Hero => Ziv.Instance;

    protected static FollowingCamera View => FollowingCamera.Instance;

    protected static Globals.GameModes Mode
    {
        get => Globals.Instance.GameMode;
        set => Globals.Instance.GameMode = value;
    }

    protected Player Player { get; } = new("location8", fixtures: true);

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Vector2 PixelAt(float x, float y) => Camera.Main!.WorldToScreen(new Vector2(x, y));
}
