/*
 * Alternates clips of the egg and the dragon, awaiting those that must finish and letting idles
 * run on. The roar and the shell's cap run side by side, since the cap has its own routine. Before
 * the talk starts, the first bubble is swapped for the one that lets Ziv roar.
 */
namespace Game;

/// <summary>Ziv is stuck in his shell, and the dragon shows him what a good roar can do.</summary>
public sealed class CS_FirstSpeak : CutsceneBase
{
    public required MultiObjectAnimation Egg, Dragon;
    public required ClickBubble FirstSpeakClickBubble, EggRoarClickBubble;

    protected override Steps Cutscene()
    {
        DropHint("speak");
        Sounds.AddChannel("dragonspeak");
        yield return Begin(-3.77f, 1.6f, zoom: 1.91f, cameraAnimation: "Cam_FirstSpeak");
        Disable(FirstSpeakClickBubble);
        Enable(EggRoarClickBubble);
        Sfx("ziv_speak");
        yield return Egg.Play("EggSpeak");

        Egg.Play("EggIdle");
        Overlay("speak", Dragon, "Bubble1");
        Sfx("dragon_bubble1");
        yield return DragonSpeaks();
        yield return Dragon.Play("DragonIdle2");

        Sfx("roar", at: 0.3f);
        // Started before the roar clip is awaited, so both play together.
        Meanwhile("egg", CapBlowsOff());
        yield return Dragon.Play("DragonRoar");
        Dragon.Play("DragonIdle");
        yield return Seconds(2);
        yield return DragonSpeaks();
        Dragon.Play("DragonIdle");
        // The cap's routine may outlast the dragon's clips, and the scene must not save before it
        // is over.
        yield return WaitForAllMarks();
        EndAndSave();
    }

    /// <summary>
    /// The clip's event frames choose the voice: number 0 gives dragon_speak1_1, any other number
    /// the short line.
    /// </summary>
    private Wait DragonSpeaks() =>
        Dragon.Play("DragonSpeak1", onTrigger: frame => Sfx(frame.Int != 0 ? "dragon_speak_short_1" : "dragon_speak1_1"));

    private Steps CapBlowsOff()
    {
        Egg.Play("EggIdle2");
        Sfx("ratchet");
        yield return Egg.PlayAdditional("EggDestroy", hideAfterFinish: true);
        yield return Egg.Play("EggSmile");
        Egg.Play("EggIdle2");
    }
}
