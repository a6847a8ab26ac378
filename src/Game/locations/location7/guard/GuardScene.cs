namespace Game;

/// <summary>What the scenes at the guard of the big leaf share: the guard himself, and the view of him on the bough.</summary>
public abstract class GuardScene : CutsceneBase
{
    /// <summary>Where the guard throws Ziv back to when he has had enough of him.</summary>
    private const float ThrownX = -0.88f, ThrownY = 1.3f;

    public required MultiObjectAnimation Guard;

    protected Routine GuardBegin() => Begin(3, 1, zoom: 1.6f);

    /// <summary>The guard loses his temper and shoves Ziv away; the clip draws Ziv until he lands.</summary>
    protected Steps ThrowBack()
    {
        yield return Guard.Play("angry", onStart: () =>
        {
            HideHero();
            Hero.PlaceZiv(ThrownX, ThrownY, Directions.RIGHT);
            Sfx("l07_guard2");
        });
        ReturnHero();
    }

    /// <summary>Gone for good: nothing of him is left on the bough.</summary>
    protected void Vanish() => Guard.Disable(common: true, additional: true, sprites: true);

    protected static void CountTheKill() => WorldEvents.Instance.AddKill(WorldEventsList.KILL_GUARD);

    /// <summary>The stunned guard twitches, and each twitch crackles.</summary>
    public static void Twitch(MultiObjectAnimation guard) => guard.Play("shockloop", onTrigger: _ => Sfx("l07_guard7"));
}
