namespace Game;

/// <summary>
/// Ziv takes his place at the drum and the shamans strike up. From here the player drums: the game runs in the fire game's
/// object, and this scene keeps the beat, opening a window for a tap on each beat of the shamans' music.
/// </summary>
public sealed class CS_loc5_UseDrum : DrumScene
{
    private const float GameZoom = 1.8f;

    public required MultiObjectAnimation StayFace, Choo1, Choo2;
    public required SceneObject BorderLeft, BorderRight;
    public required ClickBubble UseDrumClickBubble, CristalClickBubble;
    public ClickBubble? Choo1ClickBubble, Choo2ClickBubble;
    public required ClickArea LeaveDrumLeft, LeaveDrumRight;
    public required CircleArea FireGameMusicArea;
    public required SO_loc5_FireGame FireGame;
    public required SO_loc5_CaveLight CaveLight;

    protected override Steps Cutscene()
    {
        yield return Begin(53.3f, 0.2f, zoom: 1.7f);
        Sounds.MusAudio.FadeTo(0, 1);
        Disable(UseDrumClickBubble, CristalClickBubble);
        Choo1ClickBubble?.Disable();
        Choo2ClickBubble?.Disable();
        AbilityManager.Instance.DisableAbility(AbilityManager.Abilities.Astral);
        var takingOver = StayFace.Play("stayface", onStart: HideHero);
        Sfx("l05_s12_Ziv_takes_over_drum");
        yield return takingOver;

        Mute(true);
        StayFace.Play("sfloop");
        Choo1.Play("up", onComplete: StrikeUp);
        Choo2.Play("up", onComplete: () => Choo2.Play("play"));
        BorderLeft.MoveToX(FireCave.CaveLeft);
        BorderRight.MoveToX(FireCave.CaveRight);
        Show(LeaveDrumLeft.Owner, LeaveDrumRight.Owner, FireGame.Owner);
        yield return Seconds(2);

        yield return End();
        View.Zoom = GameZoom;
        View.CameraAct = CameraAction.CutScene;
        Mode = Globals.GameModes.ActionScene;
    }

    /// <summary>The shamans' rubbing of hands is not heard while they drum.</summary>
    internal static void Mute(bool mute)
    {
        foreach (var channel in new[] { "choo1sfx", "choo2sfx" })
            Sounds.GetChannelAudio(channel)?.Mute = mute;
    }

    private void StrikeUp()
    {
        Choo1.Play("play");
        Sounds.PlaySound2D("firegame", "5loc_sham_play", FireGameMusicArea, View.Owner, loop: true, pan: true);
        foreach (var light in BeatLights())
            light.DoFade(0, 1, 2);
        Fire.PlayAdditional("fx1", onTrigger: Beat);
    }

    // A beat marked 0 is the shamans' own flourish, unless the last one is still going on.
    private void Beat(ClipFrame frame)
    {
        if (frame.Int != 0 || Fire.GetAdditional("fx2") is { Playing: true })
        {
            CaveLight.Spark();
            Run(FireGame.EnableTap());
        }
        else
        {
            Fire.PlayAdditional("fx2");
        }
    }
}
