/*
 * Undoes what CS_loc5_UseDrum set up for the drumming, in reverse: the bubbles and the astral
 * ability come back, the game object goes off, and the lights, music and flames die down. The hero
 * returns only after his stepping-out clip has played, and the drum music's channel is removed
 * only after its fade. Borders and zoom go back last, so he can walk the field again.
 */
namespace Game;

/// <summary>Ziv gives up drumming and steps out from behind the drum; the shamans lower theirs and the fire sinks.</summary>
public sealed class CS_loc5_LeaveDrum : DrumScene
{
    public required MultiObjectAnimation StayFace, Choo1, Choo2;
    public MultiObjectAnimation? Choo3;
    public required SceneObject BorderLeft, BorderRight;
    public required ClickBubble UseDrumClickBubble, CristalClickBubble;
    public ClickBubble? Choo1ClickBubble, Choo2ClickBubble;
    public required ClickArea LeaveDrumLeft, LeaveDrumRight;
    public ClickArea? Choo3iceCA;
    public required SO_loc5_FireGame FireGame;
    public required CircleArea FireSfxArea, FireGameMusicArea;
    public required SceneObject CristalHolder;

    protected override Steps Cutscene()
    {
        LeaveDrumLeft.Deactivate();
        LeaveDrumRight.Deactivate();
        yield return BeginByTheFire();

        Enable(UseDrumClickBubble);
        Choo1ClickBubble?.Enable();
        Choo2ClickBubble?.Enable();
        DropHint("drum");
        // A crystal already at the fire has nothing left to pull, so its bubble stays off.
        if (!FireCave.IsAtFire(CristalHolder))
            Enable(CristalClickBubble);
        AbilityManager.Instance.EnableAbility(AbilityManager.Abilities.Astral);
        FireGame.Owner.Active = false;
        Sfx("l05_s17_Ziv_out_of_snow");
        foreach (var light in BeatLights())
            light.DoFade(1, 0, 1);
        // Started here but awaited below, so the background music rises from silence to 0.3 while
        // he steps out.
        var stepping = StayFace.Play("sfhide");
        Sounds.MusAudio.FadeTo(0.3f, 1);
        yield return stepping;

        ReturnHero();
        StayFace.ActivateAnimation("sfhide", false);
        foreach (var shaman in new[] { Choo1, Choo2 })
            shaman.Play("down", onComplete: () => shaman.Play("idle1"));
        // The fade overwrites Dependence, so the value is kept here and put back once the channel
        // is gone; restoring it sooner would make the drums heard again, and not restoring it
        // would leave the next round silent.
        var loudness = FireGameMusicArea.Dependence;
        yield return FadeAway(FireGameMusicArea, 1.5f).Done;

        foreach (var fx in new[] { "fx1", "fx2" })
            Fire.GetAdditional(fx)?.Stop();
        Sounds.PlaySound2D("firesfx", "l05_s08a_loop_fire_low", FireSfxArea, View.Owner, loop: true, pan: true);
        yield return Seconds(0.1f);

        Sounds.RemoveChannel("firegame");
        FireGameMusicArea.Dependence = loudness;
        BorderLeft.MoveToX(FireCave.FieldLeft);
        // Until the "cave" state is set, the right border is the nearer one that applies before
        // the cave.
        BorderRight.MoveToX(State("cave") ? FireCave.FieldRight : FireCave.FieldRightBeforeCave);
        CS_loc5_UseDrum.Mute(false);
        Hints.HideHelp("drum", disable: false);
        // Only a shaman caught warming himself plays the way back; in any other clip he is left
        // alone.
        if (Choo3?.CurrentAnimation?.Owner.Name is "warmloop" or "warm")
            Choo3.Play("warmback", onComplete: SitBack);
        yield return End();
        View.Zoom = 1;
    }

    // The music's place sets its volume every frame, so it is the place that fades: its loudness falls to nothing.
    private static Tween FadeAway(CircleArea area, float seconds) =>
        Tween.Value(1, 0, seconds, share => area.Dependence = Curve.Line(share, 0)).Eased(Ease.Linear).On(area);

    private void SitBack()
    {
        Choo3iceCA?.Activate();
        Choo3!.Play("incave2");
    }
}
