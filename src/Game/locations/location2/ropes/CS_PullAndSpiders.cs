/*
 * Plays the pull that changes the cave, then leaves Ziv hanging over the stones as CS_PullEye
 * does; CS_LeaveEye takes him down. Cutscene lets the shaking, DropRocks and RoutSpiders overlap,
 * and waits for the spiders' film to finish. After End it sets the state and hands over to the
 * stone puzzle.
 */
namespace Game;

/// <summary>The first pull shakes the cave: rocks shut the way back, and the spiders give up the far end.</summary>
public sealed class CS_PullAndSpiders : EyePull
{
    public required MultiObjectAnimation Hand, SpidersMovie;
    public required ClipAnimator Rockfall;
    public required ClickBubble PullWithEarthquakeClickBubble, GoLocFirstClickBubble;
    public required SceneObject CrossAreaSpiders, SpidersBlack, CameraTopBorder, CameraRightBorder;

    protected override Steps Cutscene()
    {
        Disable(PullWithEarthquakeClickBubble, GoLocFirstClickBubble);
        Globals.Instance.isFloorDisabled = true;
        Hide(CrossAreaSpiders);
        yield return Begin(3, 0, zoom: 1);

        CameraTopBorder.LocalPosition = new Vector3(0, 3, 0);
        CameraRightBorder.LocalPosition = new Vector3(14, 0, 0);
        Sfx("earthquake", at: 1.25f);
        Sfx("rubber_stretch2", at: 1.85f);
        yield return TakeHold();

        EyeOnTheRope.Play("Earthquake", onComplete: () => EyeOnTheRope.Play("Dangle"));
        View.Owner.Shake(3, strength: 0.5f, vibrato: 15).Eased(Ease.InOutQuad);
        // The view shakes for 3 s, so the rocks fall 1 s into the shaking.
        yield return Seconds(1);
        DropRocks();
        yield return RoutSpiders();
        yield return End();

        // HandCreepLoc2 reads this state and keeps the hand out of the cave.
        SetState("Spiders");
        AbilityManager.Instance.HideAbilities();
        yield return WatchStones(-1.5f, zoom: 1.9f);
        PuzzleRock.Part3Finish();
        CursorManager.Instance.IgnoreFloor = true;
        Globals.Instance.AnalyticsEvent(AnalyticsEvents.EVENT_START_ROCKS_PUZZLE);
    }

    /// <summary>
    /// The offsets count from the start of the spiders' film, because RoutSpiders passes this as
    /// onStart.
    /// </summary>
    private static void Squeal()
    {
        Sfx("rubber-duckies-01", 0.33f, 1.38f, 2.66f, 3.1f);
        Sfx("insect1", at: 0.78f);
        Sfx("insect2", 1.66f, 3.78f);
        Sfx("bugs", at: 3.33f);
    }

    private void DropRocks()
    {
        Rockfall.Appear();
        Sfx("falling-rock");
        Hand.Disable(additional: false, sprites: false);
    }

    private Wait RoutSpiders()
    {
        Show(SpidersMovie.Owner);
        Hide(SpidersBlack);
        return SpidersMovie.PlayAdditional("SpidersMovie", hideAfterFinish: true, onStart: Squeal);
    }
}
