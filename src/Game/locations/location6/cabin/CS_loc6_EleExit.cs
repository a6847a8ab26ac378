namespace Game;

/// <summary>Ziv walks out under the player's own control, and the cabin dozes off behind him. It takes one frame.</summary>
public sealed class CS_loc6_EleExit : WoodDoorwayScene
{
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
        StepOut(WoodLeft, WoodRight);
        if (PlugForestClickBubble != null)
            Disable(PlugForestClickBubble);
        _playing = false;
        yield return Wait.EndOfFrame;
    }
}
