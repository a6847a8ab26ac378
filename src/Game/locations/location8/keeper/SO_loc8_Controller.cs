namespace Game;

/// <summary>
/// The gatekeeper. His lights answer each crossing of the gate line, red until he has searched the hero; a hero who comes up
/// to him unsearched is halted and offered the search; and now and then he tips his hat.
/// </summary>
public sealed class SO_loc8_Controller : StoryScript
{
    public const float GateLine = -16.4f, GateLineBack = -16.5f, HaltAt = -11;

    public required MultiObjectAnimation Controller;
    public required ClickBubble UseZivCB;
    public required CircleArea ControllerSfx;
    public required SceneObject Positions;
    public required SceneObject[] Lights;

    private bool _pass, _gate;

    public bool Passed => _pass;

    protected override void OnFirstFrame() => Run(Watch());

    /// <summary>From the end of the search on, within the same visit.</summary>
    public void PassZiv()
    {
        _pass = true;
        Positions.Active = true;
    }

    /// <summary>The search sets the hero down before the line again.</summary>
    public void ReturnZiv() => _gate = false;

    private Steps Watch()
    {
        yield return Globals.Instance.WaitForLoad();
        _pass = State("pass");
        Positions.Active = _pass;
        Controller.Play("idle");
        var timer = 0f;
        var period = Chance.Between(4, 7);
        while (true)
        {
            if (Mode != Globals.GameModes.Game)
            {
                yield return Wait.NextFrame;
                continue;
            }
            var x = Hero.Owner.Position.X;
            if ((_gate && x < GateLineBack) || (!_gate && x > GateLine))
            {
                _gate = !_gate;
                yield return Signal();
            }
            if (x > HaltAt && !UseZivCB.Enabled && !_pass)
            {
                Sfx("l08d_sound_17");
                yield return Seconds(1);
                yield return Controller.Play("stop");
                Controller.Play("idle");
                UseZivCB.Enable();
            }
            timer += Clock.Delta;
            if (timer >= period)
            {
                (timer, period) = (0, Chance.Between(4, 7));
                Sounds.PlaySound2D("l08d_sound_16", ControllerSfx);
                yield return Controller.Play("hat");
                Controller.Play("idle");
            }
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Red for a hero who has not been searched; dark, with a chime, for one who has.</summary>
    private Wait Signal()
    {
        if (_pass)
            Sfx("l08d_sound_58");
        else
            Sfx("l08d_sound_57");
        foreach (var light in Lights)
            light.Active = !_pass;
        return Seconds(1.25f);
    }
}
