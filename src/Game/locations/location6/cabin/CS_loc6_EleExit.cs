namespace Game;

/// <summary>Ziv walks out under the player's own control, and the cabin dozes off behind him. It takes one frame.</summary>
public sealed class CS_loc6_EleExit : WoodDoorwayScene
{
    private const float FreeViewSpeed = 10;

    private bool _playing;

    public override void Play()
    {
        if (_playing)
            return;
        _playing = true;
        base.Play();
    }

    protected override Steps Cutscene()
    {
        Disable(PlugSpaceLamp);
        View.Zoom = 1;
        View.DragDropEnabled = true;
        View.MaxFreeViewSpeed = FreeViewSpeed;
        BorderRight.MoveToX(WoodRight);
        BorderLeft.MoveToX(WoodLeft);
        View.PursuitObject = null;
        CrossThreshold(inside: false);
        DisksController.Enabled = false;
        LeaveAstral();
        EnterElevatorClickArea.Owner.Active = true;
        if (PlugForestClickBubble != null)
            Disable(PlugForestClickBubble);
        Doze(true);
        _playing = false;
        yield return Wait.EndOfFrame;
    }

    /// <summary>Outside, astral view is smaller and takes no part in scenes.</summary>
    private static void LeaveAstral()
    {
        var astral = AstralController.Instance;
        if (astral.EnableAstral)
            AbilityManager.Instance.UseAstral();
        astral.ResetSettings();
        astral.SetSettings(1.5f, 1, 0.2f, disableInCutscene: true, mute: false, switchShaders: true);
    }
}
