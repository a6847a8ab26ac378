namespace Game;

/// <summary>
/// Ziv steps out onto the gate's road, and the cabin that brought him so far falls asleep and burrows away: there is no way back.
/// It runs beside play, and changes no game mode.
/// </summary>
public sealed class CS_loc8_EleExit : CutsceneBase
{
    public required MultiObjectAnimation Elevator, Eye1;
    public required SceneObject EleBlock, EleBlockOut, ColliderSmall, ColliderBig, BorderRight, TapZoneRight;
    public SceneObject[] LampsGlow = [], DeactivateObjects = [];
    public required SceneObject EleFx;
    public Vector2 CabinView = new(-35.4f, -28);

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
        TapZoneRight.Active = false;
        Game.CabinView.Release();
        View.LevelZoomRange = new Vector2(1, 2);
        EleBlock.Active = true;
        EleBlockOut.Active = false;
        BorderRight.MoveToX(Enter_Location8.ClosedRight);
        SetState("inside", false);
        SetState("outside");
        ColliderSmall.Active = ColliderBig.Active = false;
        yield return Seconds(2);

        View.MoveTo(CabinView.X, CabinView.Y, 1.5f, 2);
        var asleep = false;
        Elevator.DoOnTrigger(() => Elevator.Play("tosleep", () => asleep = true));
        yield return Wait.Until(() => asleep);

        yield return Elevator.Door.SetColor(Color.Clear).FadeShut(1.5f);

        Hide([.. DeactivateObjects, EleFx, .. LampsGlow]);
        Eye1.Disable();
        Elevator.ActivateSprite("open", false);
        Sfx("l08d_sound_51");
        Elevator.Play("out", () =>
        {
            Elevator.Disable();
            // The view was left on the empty stop; where Ziv stands it may not reach, and at 4:3 it never does.
            View.CameraAct = CameraAction.Following;
            After(1, () => SaveManager.Instance.Save());
        });
        _playing = false;
    }
}
