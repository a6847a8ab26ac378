namespace Game;

/// <summary>Ziv steps out onto the shore: the disks rest, astral view is ordinary again, and the view follows him.</summary>
public sealed class CS_loc4_EleExit : ShoreDoorway
{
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
        CabinView.Release();
        CrossThreshold(inside: false);
        DisksController.Enabled = false;
        EnterElevatorClickArea.Activate();
        _playing = false;
        yield break;
    }
}
