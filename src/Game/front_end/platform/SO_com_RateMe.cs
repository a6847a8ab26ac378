/*
 * Plays the rating prompt as one timed routine and handles the answer. Show starts ShowRateMe,
 * which opens the mask, brings up the heart, the question and the stars one after another, and
 * switches the tap targets on near its end. RateGame takes the answer: it clears the prompt away,
 * gives the roar bubble back, reports the number of stars and may open the store page.
 */
namespace Game;

/// <summary>Asks without words whether the player likes the game: a heart, a question mark and five stars to tap.</summary>
public sealed class SO_com_RateMe : Component
{
    public required MultiObjectAnimation Anim;
    public required SceneObject Mask;
    public required Sprite HeartSpr, HeartBrd, Star1, Star2, Star3, Star4, Star5, Question, Hand;
    public required SceneObject[] ClickStars;
    public required ClickBubble RoarClickBubbel;
    public float OpenDuration = 1;
    public float HeartShowDuration = 1;
    public float StarDelayDuration = 0.25f;
    public float StarShowDuration = 1;

    private const float StarSize = 1.3f;

    /// <summary>
    /// The order counts: the stars appear and light up in it, and the index picks the clips star1
    /// to star5.
    /// </summary>
    private Sprite[] Stars => [Star1, Star2, Star3, Star4, Star5];

    public void Show() => Run(ShowRateMe());

    /// <summary>
    /// Four or five stars also open the store page; three or fewer are only reported.
    /// </summary>
    public void RateGame(int starsCount)
    {
        Log.Info($"Rate me::{starsCount}");
        RoarClickBubbel.Enabled = true;
        ClickStars.SetActiveObjects(false);
        Anim.Disable();
        Globals.Instance.AnalyticsEvent(AnalyticsEvents.EVENT_RATEME, new Dictionary<string, object> { ["stars"] = starsCount });
        if (starsCount > 3)
            WebPages.Open(WebPages.StoreSetting);
    }

    public Steps HighlightStars()
    {
        // A star takes twice StarShowDuration to swell and settle, but the next starts after
        // StarDelayDuration, so the pulses overlap like a wave.
        foreach (var star in Stars)
        {
            star.Owner.ScaleTo(1.5f, StarShowDuration).OnComplete(() => star.Owner.ScaleTo(StarSize, StarShowDuration));
            star.DoFadeColor(new Color(1, 0, 0), StarShowDuration).OnComplete(() => star.DoFadeColor(Color.Black, StarShowDuration));
            yield return Wait.Seconds(StarDelayDuration);
        }
    }

    private Steps ShowRateMe()
    {
        Mask.Active = true;
        Anim.PlayAdditional("heart");
        Anim.ActivateSprite("bubble", true);
        Mask.ScaleTo(60, OpenDuration);
        Mask.MoveLocalTo(Vector3.Zero, OpenDuration);
        yield return Wait.Seconds(OpenDuration);

        Mask.Active = false;
        ScaleHeart(1.3f, HeartShowDuration, Ease.OutBack);
        yield return Wait.Seconds(HeartShowDuration);
        yield return Anim.PlayAdditional("q_show", hideAfterFinish: true);
        Anim.PlayAdditional("q_loop");
        yield return Wait.Seconds(1);

        Question.Owner.ScaleTo(1, 1).Eased(Ease.InOutBack);
        ScaleHeart(0.7f, 1, Ease.InOutBack);
        // This move lasts one second, like the question's and the heart's scaling begun just
        // before, so waiting for it covers all three.
        yield return HeartBrd.Owner.MoveLocalY(1.8f, 1).Done;

        foreach (var (index, star) in Stars.Index())
        {
            Anim.PlayAdditional($"star{index + 1}");
            star.Owner.ScaleTo(StarSize, StarShowDuration).Eased(Ease.OutBack);
            yield return Wait.Seconds(StarDelayDuration);
        }
        yield return Wait.For(HighlightStars());
        // By default the wave returns after 5 × 0.25 = 1.25 s, while a star needs 2 s. The extra
        // second starts the next wave at 2.25 s, when the first star is at rest again.
        yield return Wait.Seconds(1);

        // Not waited for, so the second wave runs while the hand shows where to tap.
        Run(HighlightStars());
        Anim.PlayAdditional("hand");
        Hand.DoFade(1, 1);
        Hand.Owner.MoveLocalX(2.5f, 2);
        ClickStars.SetActiveObjects(true);
        yield return Wait.Seconds(1);
        Hand.DoFade(0, 1);
    }

    private void ScaleHeart(float size, float seconds, Ease ease)
    {
        HeartSpr.Owner.ScaleTo(size, seconds).Eased(ease);
        HeartBrd.Owner.ScaleTo(size, seconds).Eased(ease);
    }
}
