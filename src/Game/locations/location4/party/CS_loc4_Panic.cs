/*
 * Turns the party into a frightened one, either played out as a scene or set at once. The scene
 * overlaps its parts: it starts clips and routines without waiting for them and spaces them with
 * timed waits. SetPanic and SetParty jump straight to the two outcomes, and ZivGroundCtrl chooses
 * between them and the scene from the hero's spikes and the "scared" state.
 */
namespace Game;

/// <summary>The party sees the hero's spikes: screams, the dancers scatter, the band breaks off and the UFO flees.</summary>
public sealed class CS_loc4_Panic : CutsceneBase
{
    private const float UfoHeight = 4.21f, UfoFlight = 28;

    private static readonly string[] Rays = [.. Enumerable.Range(1, 10).Select(n => $"ray{n}")];

    public required MultiObjectAnimation Musicants, Raper, Ufo;
    public MultiObjectAnimation[] Dancers = [];

    /// <summary>Never switched on again.</summary>
    public ClickBubble[] DisableCB = [];

    /// <summary>Where the location's music comes from.</summary>
    public required CircleArea MusicSoundArea;

    /// <summary>The frightened party, at once.</summary>
    public void SetPanic()
    {
        Log.Info("LOCAL= Set panic");
        Sounds.StopMusic();
        Musicants.Play("scared");
        Ufo.Disable();
        foreach (var dancer in Dancers)
            Cower(dancer);
    }

    /// <summary>The party as it was, at once, with its music.</summary>
    public void SetParty()
    {
        Log.Info("LOCAL= Set party");
        Musicants.Play("idle1");
        Raper.Play("idle2");
        Ufo.ActivateSprite("idle", true);
        foreach (var ray in Rays)
            Ufo.ActivateSprite(ray, true);
        Ufo.PlayAdditional("roots");
        Ufo.PlayAdditional("lights");
        Ufo.Owner.MoveToLocalY(UfoHeight);
        Sounds.MusVolume = 0.5f;
        Sounds.PlayMusic("4_loc", fadeOutTime: 5, fadeOutVolume: 1);
        Sounds.SetMusicArea(MusicSoundArea, View.Owner);
    }

    /// <summary>The dancer takes fright, and then cowers or is gone.</summary>
    public Routine ScareDancer(int id) => Run(Scare(Dancers[id]));

    protected override Steps Cutscene()
    {
        Hero.ClearPreCommands();
        // A command under way is emptied rather than removed: with no action and his own x as its
        // target, it has nowhere left to take him.
        if (Hero.CurrentCommand is { } errand)
            (errand.Action, errand.TargetPoint) = (null, Hero.Owner.Position.X);
        yield return Begin();

        Disable(DisableCB);
        View.MoveTo(0, -10, 1.5f, 5);
        // ZivGroundCtrl reads this at a later start: still spiky, the hero finds the panic already
        // set; without spikes, the state is cleared and the party restored.
        SetState("scared");
        yield return Seconds(1.5f);

        Sfx("l04_sc06_frightened_screams");
        for (var id = 0; id < Dancers.Length; id++)
            ScareDancer(id);
        yield return Seconds(2);

        Sfx("l04_sc06_music_breakup");
        // The music stops when this clip completes, not when the scene reaches its next step.
        Musicants.Play("idle3", () =>
        {
            Sounds.StopMusic();
            Musicants.Play("scared");
        });
        yield return Seconds(1);

        Sfx("l08d_sound_40");
        Raper.Play("scared", () => Raper.Play("scaredloop"));
        foreach (var ray in Rays)
            Ufo.ActivateSprite(ray, false);
        // Disabled on completion, because the scene goes on without waiting for the flight to end.
        Ufo.Owner.MoveLocalY(UfoFlight, 2).OnComplete(() => Ufo.Disable());
        yield return Seconds(1);

        View.MoveToZiv(0, 0, 1.6f, 1.5f, Ease.InOutQuad, cameraCrop: true);
        yield return Wait.NextFrame;
        EndAndSave();
    }

    private static bool Has(MultiObjectAnimation actor, string clip) => Array.Exists(actor.Animators, it => it.Owner.Name == clip);

    /// <summary>
    /// Both the scene and SetPanic end here, so they leave a dancer alike: one with an animator
    /// named "loop" stays, another disappears.
    /// </summary>
    private static void Cower(MultiObjectAnimation dancer)
    {
        if (Has(dancer, "loop"))
            dancer.Play("loop");
        else
            dancer.Disable();
    }

    /// <summary>
    /// The routine finishes as soon as the clip has started, so waiting on it does not wait for the
    /// fright to end.
    /// </summary>
    private static Steps Scare(MultiObjectAnimation dancer)
    {
        dancer.Play("scared", () => Cower(dancer));
        yield break;
    }
}
