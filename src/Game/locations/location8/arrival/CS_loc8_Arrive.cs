namespace Game;

/// <summary>
/// The first look at the gate: the cabin comes down out of the sky on its jets with Ziv aboard, settles, opens, and the gate
/// knows at once what kind of hero it has let in.
/// </summary>
public sealed class CS_loc8_Arrive : CutsceneBase
{
    /// <summary>The landed cabin, its eye, and the same cabin in flight (its jets).</summary>
    public required MultiObjectAnimation Elevator, Eye1, ElevatorFly;

    /// <summary>What carries the flying cabin down to where the landed one stands.</summary>
    public required SceneObject FlyHolder;

    public required SceneObject ElePhiz, EleAstral, EleFx;
    public required SceneObject BorderBottom, BorderBottomTough;

    public float LandingY = -32.34f, FlySeconds = 5.2f;
    public Vector2 Descent = new(-35.4f, -26), Landed = new(-35.4f, -28);
    public float BottomSoft = -41.5f, BottomHard = -41.9f;

    /// <summary>
    /// Where the view rests once the cabin has landed: wider and lower than the landing's close look, so that the road that
    /// Ziv must tap to step out shows beside the cabin, and not as a strip under it.
    /// </summary>
    public Vector2 RestView = new(-31.5f, -29.5f);
    public float RestZoom = 1.1f;

    /// <summary>Every killing that the gate counts; the nerd that the hero shocked once and the stolen energon are not among them.</summary>
    public static readonly int[] Killings =
    [
        WorldEventsList.KILL_CHUKCHA, WorldEventsList.KILL_GOP1, WorldEventsList.KILL_GUARD, WorldEventsList.KILL_KING,
        WorldEventsList.KILL_MRCAP, WorldEventsList.KILL_OUTSIDER, WorldEventsList.KILL_SHAMAN, WorldEventsList.KILL_SHIPASTIK,
    ];

    protected override Steps Cutscene()
    {
        Hide(ElePhiz, EleAstral, Elevator.Owner);
        FlyHolder.Active = true;
        yield return Begin();
        Sfx("l08d_sound_15");
        ElevatorFly.PlayAdditional("body");
        ElevatorFly.PlayAdditional("jetleft");
        ElevatorFly.PlayAdditional("jetright");
        After(0.5f, () => View.MoveTo(Descent.X, Descent.Y, 1.25f, 5));
        yield return FlyHolder.MoveLocalY(LandingY, FlySeconds).Eased(Ease.InOutQuad).Done;

        yield return Touchdown();

        while (!Hero.isActive)
        {
            ReturnHero();
            yield return Wait.EndOfFrame;
        }
        Elevator.Play("active", onStart: () => FlyHolder.Active = false);
        Show(ElePhiz, EleAstral, EleFx);
        Sfx("lelevator_sound_01_wall");
        yield return Elevator.ActivateSprite("open", true)!.DoFade(0, 1.5f).Done;

        Elevator.ActivateSprite("open", false);
        Sfx("lelevator_sound_03_eyeblink_big");
        Eye1.Owner.Active = true;
        yield return Eye1.LookOut();
        BorderBottom.MoveToY(BottomSoft);
        BorderBottomTough.MoveToY(BottomHard);
        Judge();
        yield return End();

        View.Zoom = 1.5f;
        View.PursuitObject = View.Owner;
        SaveManager.Instance.Save();
        View.MoveTo(RestView.X, RestView.Y, RestZoom, 1.5f);
    }

    /// <summary>The jets cut out and the cabin drops the last bit onto its feet, while the view closes in.</summary>
    private Wait Touchdown()
    {
        foreach (var jet in new[] { "body", "jetleft", "jetright" })
            ElevatorFly.ActivateAdditional(jet, false);
        Elevator.Owner.Active = true;
        View.MoveTo(Landed.X, Landed.Y, 1.5f, 5);
        return Elevator.Play("land");
    }

    /// <summary>A hero who killed everyone he could, or no one at all.</summary>
    public static void Judge()
    {
        var events = WorldEvents.Instance;
        var killed = Killings.Count(events.Happened);
        if (killed == Killings.Length)
            AchivementsManager.Instance.AddAchivement(AchivementsManager.AchivementTypes.EVIL_GURU);
        else if (killed == 0)
            AchivementsManager.Instance.AddAchivement(AchivementsManager.AchivementTypes.HOLY_GURU);
    }
}
