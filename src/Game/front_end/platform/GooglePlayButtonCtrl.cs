/*
 * Waits for activation, brings up the button, and then keeps its tint in step with the connection
 * by polling once a second. A press only asks the bridge to connect or disconnect; the colour
 * changes later, when Watch sees the new state.
 */
namespace Game;

/// <summary>The main menu's sign-in button: white while the player is signed in, grey while signed out.</summary>
public sealed class GooglePlayButtonCtrl : Component
{
    public required Button GPButton;
    public required SceneObject ButtonT;
    public required Image ButtonImg;
    public bool ActivatedAtStart;

    private static readonly Color SignedOut = new(0.5f, 0.5f, 0.5f);

    private bool _activated;

    public void Activate() => _activated = true;

    /// <summary>
    /// In any state other than Disconnected or Connected a press does nothing.
    /// </summary>
    public void ConnectDisconnect()
    {
        if (ZivaroZazaZizod.Instance is not { } bridge)
            Log.Info("ENGINE= No game services to connect to");
        else if (GameServices.Instance.State == GameServices.States.Disconnected)
            bridge.Connect();
        else if (GameServices.Instance.State == GameServices.States.Connected)
            bridge.Disconnect();
    }

    protected override void OnFirstFrame()
    {
        ButtonT.LocalScale = Vector3.Zero;
        _activated = ActivatedAtStart;
        Run(Watch());
    }

    private Steps Watch()
    {
        Log.Info("Wait activation");
        yield return Wait.Seconds(1);
        // Activate only sets a flag, so it may be called before this point is reached; the button
        // still waits out the second above.
        yield return Wait.Until(() => _activated);
        GPButton.Interactable = true;
        GPButton.Owner.ScaleTo(0.6f, 0.5f);
        Log.Info("Activated");
        // Waiting for the two states by turns starts one tint for each change, not one for each
        // poll.
        while (true)
        {
            yield return Wait.For(Await(GameServices.States.Connected, Color.White, "Wait connection"));
            yield return Wait.For(Await(GameServices.States.Disconnected, SignedOut, "Wait disconnection"));
        }
    }

    private Steps Await(GameServices.States state, Color tint, string waitingLine)
    {
        Log.Info(waitingLine);
        // A state that already matches skips the loop and tints at once; otherwise a change may go
        // unseen for up to a second.
        while (GameServices.Instance.State != state)
            yield return Wait.Seconds(1);
        ButtonImg.TintTo(tint, 0.5f);
        Log.Info(state.ToString());
    }
}
