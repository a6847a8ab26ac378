namespace Game;

/// <summary>
/// The ferry. Teased, the tentacle stretches across the chasm for Ziv; if he keeps still and jumps at the right moment,
/// it carries him over.
/// </summary>
public sealed partial class TentakleController : StoryScript
{
    private const float TeasePlace = -4.94f;
    private const float ShuffleTime = 0.25f;
    private const int TeaseSounds = 3;

    public required ClickBubble ClickBubbleTrue, ClickBubbleFalse, ClickBubbleTease, ClickBubbleHandFromScene;
    public required ClipAnimator AnimatorWaitBukash, AnimatorWaitTentakle, AnimatorPerehod, MovTrue, MovFalse, Timer;

    /// <summary>Its parent is put where the hero stands.</summary>
    public required ClipAnimator ZivTease;

    public required SceneObject TintacleEnd, CrossAreaLeft, CrossAreaRight;

    private int _sfxCounter;

    public enum Movie : byte
    {
        None,
        False,
        True,
    }

    public HashIDs_Tentakle HashIDs { get; } = new();

    public bool isTease { get; private set; }

    public bool isFinish { get; private set; }

    public Movie isReadyForMovie { get; private set; }

    private SceneObject TeaseHolder => ZivTease.Owner.Parent!;

    private StateMachine Machine => field ??= Owner.Need<StateMachine>();

    public void Init()
    {
        ZivTease.Completed = (_, _) => Chant(_sfxCounter = _sfxCounter % TeaseSounds + 1);
        AnimatorPerehod.Completed = (_, _) => Machine.Play(HashIDs.StateIdle);
        MovTrue.Triggered = (_, clip, frame) => SfxOfFrame(clip.Frames[frame]);
        MovTrue.Completed = (_, _) => LandOnFarSide();
        MovFalse.Completed = (_, _) => LandBackHome();
        Machine.Play(State("TentakleFinished") ? HashIDs.StateFinish : HashIDs.StateWait);
    }

    public void ZivGoTease()
    {
        Disable(ClickBubbleTease);
        Hero.AddCommand(TeasePlace, Directions.RIGHT, StartTeasing, Command.CommandTypes.Action);
        Hero.ExecuteCommands();
    }

    /// <param name="type">0 for the throw back, anything else for the crossing.</param>
    public void PlayMovie(int type)
    {
        // A bubble clicks a moment after the tap, when the stretch may be over and nothing would start the movie.
        if (!_stretching || Hero.isMoving)
            return;
        Mode = Globals.GameModes.Cutscene;
        DropHint("ferry");
        isReadyForMovie = type != 0 ? Movie.True : Movie.False;
        if (type == 0)
            Log.Info("Play false movie");
    }

    public void PrepareForCutscene()
    {
        DropHint("ferry");
        Mode = Globals.GameModes.Cutscene;
        View.CameraAct = CameraAction.CutScene;
        AnimatorIdleBlack.Vanish();
        AnimatorIdleRed.Vanish();
        StopTeasing();
        HideHero();
        isReadyForMovie = Movie.None;
    }

    public void OfferTease()
    {
        if (State("walkhelp"))
            Enable(ClickBubbleTease);
    }

    public void StopTeasing()
    {
        isTease = false;
        ZivTease.Stop();
        Hide(TeaseHolder);
        Hero.Show();
    }

    /// <summary>The crossing has just been made, or was made before this visit.</summary>
    public void Finish()
    {
        Globals.Instance.AnalyticsEvent(AnalyticsEvents.EVENT_OTHER_SIDE);
        isFinish = true;
        Show(TintacleEnd, CrossAreaLeft);
        Hide(CrossAreaRight);
        View.Zoom = 1.7f;
        View.MoveTo(7, -1, zoom: 1.7f, time: 2);
        After(2, FreeTheCamera);
        Enable(ClickBubbleHandFromScene);
        Hero.Rig.Kinematic = false;
        DropHint("ferry");
        Hero.isWaitForAction = false;
        if (State("TentakleFinished"))
            return;
        SetState("TentakleFinished");
        SaveManager.Instance.Save();
    }

    // By now another scene may have it.
    private static void FreeTheCamera()
    {
        if (Mode != Globals.GameModes.Cutscene)
            View.CameraAct = CameraAction.FreeView;
    }

    private void StartTeasing()
    {
        isTease = true;
        View.Zoom = 1;
        TeaseHolder.LocalPosition = Hero.Owner.LocalPosition;
        Show(TeaseHolder);

        // A short way off counts as arrived, but the movies begin on the very spot.
        TeaseHolder.MoveLocalX(TeasePlace, ShuffleTime);
        Hero.Owner.MoveLocalX(TeasePlace, ShuffleTime);
        Chant(1);
        Hero.Hide();
    }

    private void Chant(int verse)
    {
        ZivTease.Play();
        Sfx($"ton{verse}", at: 0.4f);
    }

    private void LandOnFarSide()
    {
        Machine.Play(HashIDs.StateFinish);
        ArmHint(HelpManager.NoHint);
        ReturnHero(5.786f, -1.447f, Directions.RIGHT);
        Hero.Rig.Kinematic = true;
        Show(TintacleEnd);
        Disable(ClickBubbleTrue);
        MovTrue.Vanish();
        View.MoveTo(3, -1, zoom: 1.65f, time: 1);
        After(1, () => Mode = Globals.GameModes.Game);
    }

    private void LandBackHome()
    {
        Show(AnimatorIdleBlack.Owner, AnimatorIdleRed.Owner);
        Machine.Play(HashIDs.StateShrink);
        SetState("TintakleFalse");
        ReturnHero(-7.68f, -0.486f);
        Mode = Globals.GameModes.Game;
        View.CameraAct = CameraAction.FreeView;
        MovFalse.Vanish();
    }
}
