/*
 * Repeats the dragon's talk without the roar or the breaking cap, using the egg's second set of
 * clips. It leaves open both the bubble that asks again and the one that roars. The two talks
 * differ in when their first voice comes in.
 */
namespace Game;

/// <summary>The dragon explains it again, as often as he is asked.</summary>
public sealed class CS_SpeakFirstAfter : CutsceneBase
{
    public required MultiObjectAnimation Egg, Dragon;
    public required ClickBubble FirstSpeakClickBubble, FirstSpeakAfterClickBubble, EggRoarClickBubble;

    protected override Steps Cutscene()
    {
        yield return Begin(-3.77f, 1.6f, zoom: 1.91f, cameraAnimation: "Cam_FirstSpeak");
        // Closed here too, so that the first talk and this one are not offered together.
        Disable(FirstSpeakClickBubble);
        Enable(FirstSpeakAfterClickBubble, EggRoarClickBubble);
        Sfx("ziv_speak");
        yield return Egg.Play("EggSpeak2");

        Egg.Play("EggIdle2");
        Overlay("speak", Dragon, "Bubble1");
        Sfx("dragon_bubble1");
        yield return DragonSpeaks(from: 0.3f);
        yield return Dragon.Play("DragonIdle2");
        Dragon.Play("DragonIdle");
        yield return Seconds(2);
        yield return DragonSpeaks(from: 0.8f);
        Dragon.Play("DragonIdle");
        yield return WaitForAllMarks();
        End();
    }

    /// <summary>
    /// Voices are timed from the call, not by event frames: with from at 0.8 the first line sounds
    /// at 0.8, and the short one at 3 in either case.
    /// </summary>
    private Wait DragonSpeaks(float from)
    {
        Sfx("dragon_speak1_1", at: from);
        Sfx("dragon_speak_short_1", at: 3);

        // The first talk left its voice on this clip's event frames.
        return Dragon.Play("DragonSpeak1", onTrigger: _ => { });
    }
}
