/*
 * Closes the last click zone, plays the egg's clip and then the dragon's, and leads on to the talk
 * by opening its bubble.
 */
namespace Game;

/// <summary>The third tap: Ziv's head is out, and the dragon gives him a lick.</summary>
public sealed class CS_Egg3 : CutsceneBase
{
    public required MultiObjectAnimation Egg, Dragon;
    public required SceneObject ClickZoneThird;
    public required ClickBubble BubbleSpeakWithDragon;

    protected override Steps Cutscene()
    {
        Hide(ClickZoneThird);
        Sfx("crack_egg1_3");
        Sfx("crack_egg3", at: 0.5f);
        yield return Egg.Play("EggTouch3");
        // Not awaited: the egg idles while the dragon licks.
        Egg.Play("EggIdle");
        Sfx("dragon_tonque");
        yield return Dragon.Play("DragonTonque");
        Dragon.Play("DragonIdle");
        yield return Seconds(0.25f);

        // Opened before Autosave, so the game is saved with the way on already there.
        Enable(BubbleSpeakWithDragon);
        ArmHint("speak");
        Globals.Instance.AnalyticsEvent(AnalyticsEvents.EVENT_GOT_OUT_OF_EGG);
        Autosave();
    }
}
