namespace Game;

/// <summary>Ziv walks out under the player's own control, and the cabin dozes off behind him. It takes one frame.</summary>
public sealed class CS_loc5_EleExit : SnowDoorwayScene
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
        Disable(PlugSpaceLamp, TechLamp1ClickBubble, TechLamp2ClickBubble);
        StepOut(-37.28f, State("cave") ? 149.6f : 135);
        _playing = false;
        yield return Wait.EndOfFrame;
    }
}
