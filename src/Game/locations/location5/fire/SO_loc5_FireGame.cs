/*
 * Turns one number, _points, into flame height, sound, cave light and story steps. EnableTap opens
 * the window for a tap, TapDrum judges the tap against it, and CheckPoints applies the new level,
 * which may call TryMelt, Warm or LeaveDrum. The melts follow one another through the clip that
 * Release is playing, and the last one ends in FinishGame. Start waits for the save, restores a
 * won game and switches the object off, so that from then on OnEnable and OnDisable bracket each
 * turn at the drum.
 */
namespace Game;

/// <summary>
/// The drum and the fire: every tap in time with the shamans' beat raises the fire by one, every other tap lowers it.
/// At levels 2, 4 and 5 a fire that stands by the ice melts it a step further, and the last step sets the rhino free.
/// Its object is on only while Ziv drums; switching it off lets the fire sink again.
/// </summary>
public sealed class SO_loc5_FireGame : StoryScript
{
    private const float IdleHeadSeconds = 3;
    private const float FireHintSeconds = 60;
    private const float HitSoundDelay = 0.5f;

    /// <summary>
    /// Indexed by _points, 0 to 5. A null loop starts no sound, so a climb from 4 to 5 goes on with
    /// the loop that level 4 started.
    /// </summary>
    private static readonly FireLevel[] Levels =
    [
        new(-4.6f, null, 0.15f),
        new(-2.6f, "l05_s08a_loop_fire_low", 0.35f),
        new(-1, "l05_s08b_loop_fire_medium", 0.5f),
        new(-0.7f, "l05_s08b_loop_fire_medium", 0.7f),
        new(0, "l05_s08c_loop_fire_high", 0.8f),
        new(0.5f, null, 0.9f),
    ];

    private static readonly (string Clip, string Sound)[] Hits =
    [
        ("sfhit1", "loc_05_GAME_Ziv_udar_MASTER"),
        ("sfhit2", "loc_05_GAME_Ziv_udar2_MASTER"),
        ("sfhit1", "loc_05_GAME_Ziv_udar3_MASTER"),
    ];

    public required MultiObjectAnimation Fire, StayFace, Cristal, Release;

    /// <summary>The rescued shaman, once he sits in the cave.</summary>
    public MultiObjectAnimation? Choo3;

    /// <summary>How long a beat waits for its tap.</summary>
    public float TapTime = 0.45f;

    public required SO_loc5_CaveLight CaveLight;
    public required CS_loc5_NosorogRun NosorogRun;
    public required CS_loc5_LeaveDrum LeaveDrum;
    public required SceneObject CristalHolder;
    public ClickBubble? Choo1ClickBubble, Choo2ClickBubble;
    public required ClickArea LeaveDrumLeft, LeaveDrumRight, DrumCA;
    public ClickArea? Choo3iceClickArea;
    public required SceneObject BorderLeft, BorderRight;
    public required CircleArea FireSfxArea;

    /// <summary>
    /// Can run past the last level: hits add without a cap, and CheckPoints ignores the surplus.
    /// </summary>
    private int _points;
    private bool _canTap;
    /// <summary>
    /// Seconds towards the next idle head clip. A tap sets it back to zero, and a negative value
    /// holds the clip off for longer.
    /// </summary>
    private float _wait;
    private float _helpTimer;
    /// <summary>
    /// False until Start has restored the scene; until then OnEnable and OnFrame leave the points
    /// and the idle clip alone.
    /// </summary>
    private bool _load;
    private bool _finish;
    private Tween? _fireMoveTween;

    public int Points => _points;

    public bool CanTap => _canTap;

    /// <summary>One beat's window for a tap. It runs on the caller, so that it closes even if the game is switched off.</summary>
    public Steps EnableTap()
    {
        _canTap = true;
        yield return Seconds(TapTime);
        _canTap = false;
    }

    /// <summary>
    /// The first tap inside a window uses it up, so a second tap in the same 0.45 seconds counts as
    /// a miss.
    /// </summary>
    public void TapDrum()
    {
        DropHint("drum");
        _wait = 0;
        PlayDrum();
        var hit = _canTap;
        if (hit)
        {
            _canTap = false;
            _points++;
        }
        else
        {
            // The clamp works at both ends: a miss at 0 stays at 0, and a miss at 7 lands on 5,
            // not 6, so surplus hits give no cushion.
            _points = Math.Clamp(_points - 1, 0, Levels.Length - 1);
        }
        Answer(hit);
        CheckPoints();
    }

    /// <summary>
    /// Applies the level that _points stands at; callers set the number first. The running flame
    /// move is killed so that two moves never pull at the same flame.
    /// </summary>
    public void CheckPoints()
    {
        _fireMoveTween?.Kill();
        if (_points >= Levels.Length)
            return;

        var level = Levels[_points];
        _fireMoveTween = Fire.GetAdditional("fire")?.Owner.MoveLocalY(level.FlameY, 1);
        if (level.Loop != null)
            Sounds.PlaySound2D("firesfx", level.Loop, FireSfxArea, View.Owner, loop: true, pan: true);
        CaveLight.Power = level.Light;

        // A level's step runs on the way down too: a miss at 3 falls to 2 and tries the first melt
        // again. TryMelt and Warm therefore check for themselves whether their step is due.
        switch (_points)
        {
            case 2:
                TryMelt(0);
                break;
            case 3:
                Warm();
                break;
            case 4:
                TryMelt(1);
                break;
            case 5:
                TryMelt(2);
                if (!FireCave.IsAtFire(CristalHolder))
                    LeaveDrum.Play();
                break;
        }
    }

    /// <summary>
    /// Each step asks for the state that the one before leaves behind. If the fire reaches 4 while
    /// "rel2" is still playing, step 1 does nothing, and the fire has to come to 4 again once
    /// "rel2loop" runs.
    /// </summary>
    public void TryMelt(int step)
    {
        if (!FireCave.IsAtFire(CristalHolder))
            return;
        switch (step)
        {
            case 0 when Cristal.GetSprite("horn") is { Owner.Active: true }:
                Release.Play("rel2", onComplete: () => Release.Play("rel2loop"), onStart: MeltFirst);
                break;
            case 1 when Release.CurrentAnimation?.Owner.Name == "rel2loop":
                Release.Play("rel3", onComplete: () => Release.Play("rel3loop"), onStart: MeltSecond);
                break;
            case 2 when Release.CurrentAnimation?.Owner.Name == "rel3loop":
                MeltLast();
                break;
        }
    }

    public void FinishGame()
    {
        // Must be set before the object goes off below, because OnDisable reads it to decide
        // whether the fire sinks.
        _finish = true;
        NosorogRun.Play();
        Choo1ClickBubble?.Disable();
        Choo2ClickBubble?.Disable();
        Choo3iceClickArea?.Deactivate();
        BorderLeft.MoveToX(FireCave.FieldLeft);
        BorderRight.MoveToX(FireCave.FieldRight);
        Owner.Active = false;
    }

    /// <summary>
    /// Only the show of a stroke: it neither judges the tap nor changes the points.
    /// </summary>
    public void PlayDrum()
    {
        Fire.PlayAdditional("drum");
        var (clip, sound) = Hits[Chance.Index(0, Hits.Length)];
        StayFace.Play(clip, onComplete: () => StayFace.Play("sfloop"));
        Sounds.PlaySoundWithDelay(sound, HitSoundDelay);
    }

    /// <summary>Flashes both glows once.</summary>
    public void Glow()
    {
        foreach (var glow in new[] { Fire.GetSprite("glow"), Fire.GetSprite("glow2") })
        {
            if (glow == null)
                continue;
            glow.Owner.Active = true;
            // Starts from clear, so the glow rises to 0.9 and falls back within 0.7 seconds, then
            // its object goes off again.
            glow.SetAlpha(0);
            new Sequence().Then(glow.DoFade(0.9f, 0.35f)).Then(glow.DoFade(0, 0.35f)).On(glow).OnComplete(() => glow.Owner.Active = false);
        }
    }

    protected override void OnEnable()
    {
        _helpTimer = 0;
        Log.Info("LOCAL= Start fire game 1");
        if (!_load)
            return;
        Log.Info("LOCAL= Start fire game 2");
        (_points, _canTap, _wait) = (0, false, 0);
        if (Hints.CurrentTag == "fire")
            Hints.EnableHelp("fire");
        ArmHint("drum");
    }

    protected override void OnDisable()
    {
        // With the rhino free and the shaman rescued, the fire keeps its level; otherwise it drops
        // to level 0.
        if (_finish && State("choo3"))
            return;
        _points = 0;
        CheckPoints();
    }

    protected override void OnFirstFrame() => Run(Start());

    protected override void OnFrame()
    {
        _helpTimer += Clock.Delta;
        // The timer is not reset here, so the check on the current tag keeps the hint from being
        // enabled again every frame.
        if (_helpTimer > FireHintSeconds && Hints.GetHelpItem("fire") is { Disabled: false } && Hints.CurrentTag != "fire")
            Hints.EnableHelp("fire");

        if (!_load)
            return;
        _wait += Clock.Delta;
        if (_wait > IdleHeadSeconds)
        {
            _wait = 0;
            StayFace.Play("sfhead", onComplete: () => StayFace.Play("sfloop"));
        }
    }

    private Steps Start()
    {
        yield return Globals.Instance.WaitForLoad();
        Sounds.PlaySound2D("firesfx", "l05_s08a_loop_fire_low", FireSfxArea, View.Owner, loop: true, pan: true);
        Fire.ActivateAdditional("fx1", false);
        Fire.ActivateAdditional("fx2", false);
        RestoreTheWin();

        // Before switching off: this routine stops with its object.
        _load = true;
        Owner.Active = false;
    }

    /// <summary>The drum's area goes for good with the rhino, and a rescued shaman has kept the fire up and the drum going ever since.</summary>
    private void RestoreTheWin()
    {
        _finish = !DrumCA.Owner.Active;
        if (!_finish || !State("choo3"))
            return;
        // The last level that sets the loop, then the highest.
        foreach (var level in new[] { Levels.Length - 2, Levels.Length - 1 })
        {
            _points = level;
            CheckPoints();
        }
        if (Choo3?.CurrentAnimation?.Owner.Name == "play")
            Choo3.Play("play", onTrigger: _ => Fire.PlayAdditional("drum"));
    }

    /// <summary>A hit throws sparks up; a miss chokes the fire for a moment.</summary>
    private void Answer(bool hit)
    {
        Fire.PlayAdditional(hit ? "sparks" : "smoke", hideAfterFinish: true);
        if (!hit)
            Sounds.PlaySound2D("snow-fire_choke", FireSfxArea);
    }

    private void Warm()
    {
        // Also returns when there is no Choo3. Playing "warm" replaces "incave2", so a later pass
        // through level 3 does not start it over.
        if (Choo3?.CurrentAnimation?.Owner.Name != "incave2")
            return;
        Choo3iceClickArea?.Deactivate();
        Choo3.Play("warm", onComplete: () => Choo3.Play("warmloop"));
    }

    private void MeltFirst()
    {
        // TryMelt looks for this horn before step 0, so hiding it keeps the first melt from
        // starting twice.
        Cristal.ActivateSprite("horn", false);
        Sfx("l05_s14_ice_melt_1");
        Cristal.ActivateAdditional("yellow", false);
        Cristal.ActivateAdditional("bliks", false);
        Cristal.Play("melt1");
        Cristal.PlayAdditional("water1", hideAfterFinish: true);
        Release.ActivateSprite("rel1", false);
    }

    private void MeltSecond()
    {
        Sfx("l05_s15_ice_melt_2");
        Cristal.Play("melt2");
        Cristal.PlayAdditional("water2", hideAfterFinish: true);
    }

    private void MeltLast()
    {
        // TapDrum has just set this to zero. From -20 it takes 23 seconds to pass the idle limit
        // of 3, which keeps the head clip out of the release.
        _wait = -20;
        Cristal.PlayAdditional("water3", hideAfterFinish: true);
        Cristal.Play("melt3");
        Release.Play("rel4", onComplete: FinishGame, onTrigger: _ => StayFace.Disable(), onStart: BreakFree);
        LeaveDrumLeft.Deactivate();
        LeaveDrumRight.Deactivate();
        DropHint("fire");
    }

    private void BreakFree()
    {
        // RestoreTheWin reads this area after a load: if it is off, the rhino counts as free.
        DrumCA.Deactivate();
        Sfx("nosorog_final");
        Cristal.ActivateSprite("base1", false);
        Cristal.ActivateSprite("base2", false);
        Cristal.ActivateSprite("base3", true);
        Cristal.ActivateSprite("astral", false);
        Cristal.ActivateSprite("astral2", true);
    }

    private readonly record struct FireLevel(float FlameY, string? Loop, float Light);
}
