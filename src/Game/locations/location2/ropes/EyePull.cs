/*
 * Lets derived scenes start the pull on the eye, and queues LeaveEye on the hero as a command to
 * be played later.
 */
namespace Game;

/// <summary>A scene that leaves Ziv hanging from the eye on the rope, until <see cref="LeaveEye"/> plays.</summary>
public abstract class EyePull : CutsceneBase
{
    public required MultiObjectAnimation EyeOnTheRope;
    public required CS_LeaveEye LeaveEye;
    public required PuzzleRockController PuzzleRock;

    protected Wait TakeHold()
    {
        HideHero();
        LetGoBeforeNextErrand();
        Sfx("ziv_openmouth", at: 0.15f);
        return EyeOnTheRope.Play("Pull");
    }

    protected Routine WatchStones(float y, float zoom)
    {
        Mode = Globals.GameModes.ActionScene;
        View.CameraAct = CameraAction.CutScene;
        return Look(3.4f, y, zoom, time: 1.5f);
    }

    private void LetGoBeforeNextErrand()
    {
        // The command aims at the spot and direction the hero already has.
        var letGo = new Command(Hero.Owner.Position.X, Hero.Direction, LeaveEye.Play, Command.CommandTypes.Action);
        Hero.AddCommand(letGo);
        // The command counts as completed only when LeaveEye ends, and is marked so before its own
        // callback runs.
        LeaveEye.OnComplete = () =>
        {
            letGo.isCompleted = true;
            letGo.OnComplete?.Invoke();
        };
    }
}
