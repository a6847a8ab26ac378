namespace Game;

/// <summary>Ziv steps out onto the shore: the disks rest, astral view is ordinary again, and the view follows him.</summary>
public sealed class CS_loc4_EleExit : ShoreDoorway
{
    private const float FreeViewSpeed = 10;

    private bool _playing;

    public override void Play()
    {
        if (!_playing)
            base.Play();
    }

    protected override Steps Cutscene()
    {
        _playing = true;
        Disable(PlugSpaceLamp);
        View.Zoom = 1;
        View.DragDropEnabled = true;
        View.MaxFreeViewSpeed = FreeViewSpeed;
        View.PursuitObject = null;
        CrossThreshold(inside: false);
        DisksController.Enabled = false;
        var astral = AstralController.Instance;
        if (astral.EnableAstral)
            AbilityManager.Instance.UseAstral();
        astral.ResetSettings();
        astral.SetSettings(1.5f, 1, 0.2f, disableInCutscene: true, mute: false, switchShaders: true);
        EnterElevatorClickArea.Activate();
        _playing = false;
        yield break;
    }
}
