namespace Game;

/// <summary>
/// While the view is away from the parked cabin, snow settles on it, in two levels; a snowed-in cabin sleeps until the snow is
/// shaken off. Whatever is shown of the snow says after a load how much lies there.
/// </summary>
public sealed class SO_loc5_ElevatorSnow : StoryScript
{
    private const float PollSeconds = 1;

    public enum States
    {
        Clear,
        Snow1,
        Snow2,
    }

    public required MultiObjectAnimation Elevator;

    /// <summary>What would poke out of a heavy fall: hidden under it.</summary>
    public SceneObject[] UpLayers = [];

    private States _state;
    private bool _nextState;

    public States GetState => _state;

    /// <summary>So far from the cabin that it cannot be seen.</summary>
    public static bool isInvisible => View.Owner.Position.X is < -16 or > 33;

    /// <summary>Looking right at it.</summary>
    public static bool isVisible => View.Owner.Position.X is > 4 and < 12;

    public void AddSnow()
    {
        if (_state == States.Clear)
        {
            _state = States.Snow1;
            Elevator.DisableObjects();
            Elevator.ActivateSprite("snow1", true);
            return;
        }
        _state = States.Snow2;
        Elevator.ActivateSprite("snow1", false);
        Elevator.ActivateSprite("snow2", true);
        Hide(UpLayers);
    }

    /// <summary>Returns at once; the fall takes under three seconds.</summary>
    public void DropSnow()
    {
        if (_state == States.Clear)
            return;
        var level = _state;
        var lying = level == States.Snow1 ? "snow1" : "snow2";
        var sleepers = new[] { "Elevator", "ElevatorAstral" }.Select(part => Elevator.GetObject(part)!.Need<StateMachine>()).ToArray();
        Elevator.PlayAdditional($"{lying}drop", onStart: () => Elevator.ActivateSprite(lying, false), onTrigger: SfxOfFrame, onComplete: () =>
        {
            Elevator.ActivateObject("Elevator", true);
            Elevator.ActivateObject("ElevatorAstral", true);
            foreach (var sleeper in sleepers)
                sleeper.SetFlag("sleep", false);
            Elevator.ActivateAdditional($"{lying}drop", false);
            if (level == States.Snow2)
                Show(UpLayers);
            // The snow is gone: boarding may wake the cabin again, and another drop finds nothing to drop.
            _state = States.Clear;
        });
    }

    protected override void OnFirstFrame() => Run(Settle());

    private Steps Settle()
    {
        yield return Globals.Instance.WaitForLoad();
        if (Lying("snow1"))
            _state = States.Snow1;
        if (Lying("snow2"))
            _state = States.Snow2;
        _nextState = true;
        while (true)
        {
            yield return Seconds(PollSeconds);
            Watch();
        }
    }

    private void Watch()
    {
        if (isInvisible)
        {
            if (_nextState && _state != States.Snow2)
            {
                _nextState = false;
                AddSnow();
            }
        }
        else if (isVisible)
        {
            _nextState = true;
        }
    }

    private bool Lying(string snow) => Elevator.GetSprite(snow) is { Owner.Active: true };
}
