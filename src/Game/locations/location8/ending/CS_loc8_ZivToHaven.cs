namespace Game;

/// <summary>The good ending: the ray takes the hero up to haven, the world fades, and the finish plays.</summary>
public sealed class CS_loc8_ZivToHaven : CutsceneBase
{
    public required MultiObjectAnimation Misc, Aura;

    protected override Steps Cutscene()
    {
        yield return Begin();
        Sfx("l08d_sound_19");
        var ray = Aura.ActivateSprite("ray", true)!;
        yield return ray.Owner.MoveLocalTo(new Vector3(-6.4f, 20, -75), 1).Done;
        Sfx("l08d_sound_26.2");
        yield return Misc.Play("finish", onTrigger: _ => ray.DoFade(0, 0.5f, disableOnFinish: true));
        yield return Seconds(1.5f);

        Sounds.FadeAllSounds(0, -80, 1.4f);
        // Kept before the fade, so that a quit during it still counts the game as finished.
        Preferences.Set(Depo.FinishGameMark, 1);
        UIManagerNew.Instance.MakeFade(true, 1.5f, () => Scenes.Load("Finish"));
    }
}
