namespace Game;

/// <summary>
/// Ziv climbs into one of the face's knot-holes and looks out. Watched from the right one, the moth takes fright and hops
/// on to its next resting place. From inside another viewer he first climbs out.
/// </summary>
public sealed class CS_loc7_game3_SeeIn : CutsceneBase
{
    public required MultiObjectAnimation Gam3, See, Fly;
    public required SceneObject FloorGame3, FloorWhole;
    public required CS_loc7_game3_SeeOut SeeOut;
    public required string SeeInAnim, SeeInLoopAnim, EyesAnim;

    /// <summary>The moth's resting place that this viewer scares it from, and the one it flies to.</summary>
    public required string IfIdle, ToIdle;

    public Vector2 StartIdlePos, NextIdlePos;
    public float NextIdleAngle;
    public required ClickBubble VantusClickBubble;
    public SceneObject? BorderLeft, BorderRight, BorderTop;

    protected override Steps Cutscene()
    {
        BeginInPlace();
        Disable(VantusClickBubble);
        var look = View.MoveTo(41.5f, -24, 0.8f, 3);
        if (!Hero.isActive)
        {
            Hero.ClearPreCommands();
            SeeOut.OnComplete = MoveToPlay;
            Log.Info("Play see out");
            SeeOut.Play();
            yield break;
        }
        yield return MoveZiv(PlayPosition, PlayDirection);

        Viewer.HoldTheCamera();
        Hero.ClearPreCommands();
        HideHero();
        Sfx("l07_gam3_1_up");
        Viewer.Wince(Gam3);
        yield return See.Play(SeeInAnim);

        See.Play(SeeInLoopAnim);
        Gam3.Play(EyesAnim);
        yield return Seconds(1);

        if (Fly.GetActiveAnimation()?.Owner.Name == IfIdle)
        {
            Sfx("l07_gam3.1__fly");
            Fly.Play("flygo");
            var moth = Fly.GetMainAnimator("flygo")!.Owner;
            moth.LocalPosition = new Vector3(StartIdlePos, 2);
            moth.MoveLocalTo(new Vector3(NextIdlePos, 0), 2);
            yield return moth.TurnTo(NextIdleAngle, 2).Done;
            Fly.Play(ToIdle);
        }

        Show(FloorGame3);
        Hide(FloorWhole);
        yield return Seconds(1);

        look.Kill();
        yield return End();
        View.Zoom = 0.8f;
        Viewer.HoldTheCamera();
    }
}
