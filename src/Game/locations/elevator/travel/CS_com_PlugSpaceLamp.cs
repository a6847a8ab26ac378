/*
 * Plays the lamp clip, shuts the door, then swaps the cabin for a separate jet object that flies
 * off while the next location loads. The jet's start clip drives the swap through Ignite and the
 * motion through Rise.
 */
namespace Game;

/// <summary>Ziv screws the space lamp into the hub, and the cabin goes up like a rocket.</summary>
public sealed class CS_com_PlugSpaceLamp : LeavingScene
{
    public required MultiObjectAnimation Anim, Jet;
    public required SceneObject ElevatorHolder;
    public required float JetHeight, CamFlyTime, EleFlyTime;
    public required Vector2 CameraHeight;

    protected override Steps Cutscene()
    {
        yield return Begin();
        yield return MoveZiv(PlayPosition, PlayDirection);
        Eye1.Disable();
        Sfx("l08d_sound_12");
        yield return Anim.PlayAdditional("pluglamp", onStart: HideHero);
        yield return Elevator.Door.SetColor(Color.Clear).FadeShut(DoorSeconds);

        yield return Jet.PlayAdditional("start", onStart: Ignite, onTrigger: Rise);
        // These clips are not awaited: they play side by side while LeaveFor counts down to the
        // fade.
        Jet.PlayAdditional("jetleft");
        Jet.PlayAdditional("jetright");
        Jet.PlayAdditional("body", onStart: () => Jet.ActivateAdditional("start", false));
        yield return Wait.For(LeaveFor("location8"));
    }

    private void Ignite()
    {
        Anim.ActivateAdditional("pluglamp", false);
        EmptyCabin();
        Hide(ElevatorHolder);
        Sfx("l08d_sound_13_14_15");
    }

    /// <summary>
    /// The number in the clip's trigger chooses the move: 1 lifts the jet, and any other value
    /// sends the camera up.
    /// </summary>
    private void Rise(ClipFrame frame)
    {
        if (frame.Int == 1)
            Jet.Owner.MoveLocalY(JetHeight, EleFlyTime).Eased(Ease.Linear);
        else
            View.MoveTo(CameraHeight.X, CameraHeight.Y, 1, CamFlyTime, Ease.Linear, crop: false);
    }
}
