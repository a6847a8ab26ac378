namespace Game;

// What the cabin does when the disks settle on a destination, and when they leave it.
public sealed partial class ElevatorDisks
{
    /// <summary>Each carries an <see cref="ICutscene"/>.</summary>
    public SceneObject? PartyOn, PartyOff, TechOn, TechOff, TreeOn, TreeOff, SnowOn, SnowOff;

    /// <summary>The tap areas that lie over the start button, one for each thing that it can do.</summary>
    public required RadioObjects Button;

    public ElevatorStates ElevatorState;

    private bool _lightOffProcess;

    public enum ElevatorStates
    {
        None,
        Party,
        Tech,
        Tree,
        Snow,
        Fish,
        Blitz,
    }

    /// <summary>From a snap until the cabin has answered it, the disks cannot be turned.</summary>
    public bool IsChecking => _cheking;

    private (ElevatorStates Mode, SceneObject? On, SceneObject? Off) ModeAt(Destination? destination) => destination?.Lamp switch
    {
        "tech" => (ElevatorStates.Tech, TechOn, TechOff),
        "disco" => (ElevatorStates.Party, PartyOn, PartyOff),
        "snow" => (ElevatorStates.Snow, SnowOn, SnowOff),
        "tree" => (ElevatorStates.Tree, TreeOn, TreeOff),
        _ => default,
    };

    private void Free() => _cheking = false;

    private void Check()
    {
        (_rotate, _cheking) = (false, true);
        Sfx("disk_settle");
        Disks.Check(() =>
        {
            var destination = Destination.Of(Disks.State);
            if (destination == null)
                Free();
            else if (destination == Destination.Flash)
                PrepareFun(destination, "ca_flash");
            else if (destination == Destination.Fish)
                PrepareFun(destination, "ca_water");
            else
                Run(PrepareElevator(destination));
        });
    }

    private void PrepareFun(Destination destination, string startArea)
    {
        if (!Disks.HasLamp(destination.Lamp))
        {
            Free();
            return;
        }
        AstralController.Instance.EnableAstral = false;
        Run(OfferButton(startArea));
    }

    private Steps OfferButton(string startArea)
    {
        yield return Eye1.Duck();
        Elevator.RaiseButton();
        Button.SetActiveRadio(startArea);
        Free();
    }

    private Steps PrepareElevator(Destination destination)
    {
        var (mode, on, _) = ModeAt(destination);
        // Another mode's off scene ends by forgetting the mode, so it must be over first.
        if (_lightOffProcess && mode != ElevatorState)
            yield return Wait.Until(() => !_lightOffProcess);

        if (!Disks.HasLamp(destination.Lamp))
        {
            Log.Info($"LOCAL= Try prepare elevator::{mode}, but dont have lamp::{destination.Lamp}");
        }
        else if (on == null)
        {
            Log.Warning($"LOCAL= Try prepare elevator::{mode}, but it has no scene");
        }
        else if (mode != ElevatorState)
        {
            AstralController.Instance.EnableAstral = false;
            ElevatorState = mode;
            PlayScene(on, then: Free);
            yield break;
        }
        Free();
    }

    private void LeaveDestination()
    {
        var (mode, _, off) = ModeAt(Destination.Of(Disks.State));
        if (mode != ElevatorStates.None)
            CancelElevatorPrep(mode, off);
        Disks.Disconnect();
        HideButton();
    }

    private void CancelElevatorPrep(ElevatorStates mode, SceneObject? off)
    {
        if (_lightOffProcess || mode != ElevatorState)
            return;
        if (off == null)
        {
            Log.Info($"LOCAL= try cancel elevator state::{mode}, but cancel cutscene is Null");
            ElevatorState = ElevatorStates.None;
            return;
        }
        _lightOffProcess = true;
        PlayScene(off, then: () => (ElevatorState, _lightOffProcess) = (ElevatorStates.None, false));
    }

    // Only a turn calls this, and a turn is only possible while nothing is being checked, so there is nothing to free.
    private void HideButton()
    {
        Button.SetActiveAll(false);
        if (Elevator.IsButtonUp)
            Elevator.LowerButton();
    }

    private static void PlayScene(SceneObject holder, Action then)
    {
        var scene = holder.Need<ICutscene>();
        scene.OnComplete = then;
        scene.Play();
    }
}
