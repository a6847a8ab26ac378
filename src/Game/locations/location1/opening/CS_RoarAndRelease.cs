/*
 * Frees Ziv in two stages, Release and Farewell, then hands control to the player. Each stage ends
 * by waiting for its marks, so nothing started beside it is still moving the hero or the egg when
 * the next begins. After that the walking hint runs on its own, and the state set at the end wakes
 * the ferry.
 */
namespace Game;

/// <summary>Two roars burst the shell. The dragon takes wing, shows Ziv the way and leaves.</summary>
public sealed class CS_RoarAndRelease : CutsceneBase
{
    public required MultiObjectAnimation Dragon, Egg;
    public required SceneObject WaitBukash, CrossAreaRight;
    public required ClickBubble FirstSpeakAfterClickBubble, EggRoarClickBubble;
    public required HelpWalkController HelpWalk;

    protected override Steps Cutscene()
    {
        DropHint("roar");
        yield return Begin(-3.77f, 1.6f, zoom: 1.91f);
        Disable(FirstSpeakAfterClickBubble, EggRoarClickBubble);
        Show(CrossAreaRight);
        yield return Wait.For(Release());
        yield return Wait.For(Farewell());

        BottomRightIndicatorController.Instance.HelpEnabled = true;
        ArmHint("ferry");
        End();
        ShowWholeChasm();
        // State_Tentakle_Wait polls for this state and then lets the tentacle rise. It is set
        // before Autosave so that the save includes it.
        SetState("DragonSecondSpeak");
        Autosave();
    }

    private static void ShowWholeChasm() => View.MoveTo(0, 0, zoom: 1, time: 2);

    private Steps Release()
    {
        Egg.Play("EggRoar");
        Sfx("ziv_roar2", at: 0.25f);
        // The dragon answers on the egg clip's event frame, not when that clip ends.
        yield return Egg.WaitForAnimationTrigger();
        Dragon.Play("DragonRoar");
        Sfx("roar", at: 0.3f);
        yield return Seconds(1);
        // The shell starts to burst a second before the dragon's release clip and overlaps it.
        Meanwhile("EggRelease", ShellBursts());
        yield return Seconds(1);
        yield return Dragon.Play("DragonRelease", onTrigger: SfxOfFrame);
        Dragon.Play("DragonIdle3", onTrigger: _ => Sfx("wingflap-fast"));
        // ShellBursts shows the hero again at its end; Farewell hides him later, so the burst must
        // be over first.
        yield return WaitForAllMarks();
    }

    private Steps ShellBursts()
    {
        Hero.Face(Directions.LEFT);
        yield return Egg.Play("EggRelease", onTrigger: SfxOfFrame);
        ReturnHero();
        Egg.Stop();
    }

    private Steps Farewell()
    {
        yield return Dragon.PlayAdditional("Bubble2", hideAfterFinish: true);
        Sfx("dragon_eat");
        Sfx("dragon_speak2_2", at: 0.65f);
        Sfx("birdflap1", 0.85f, 1.65f);
        Hide(WaitBukash);
        // Kept so that the camera, Ziv's turn and his wave can run during the flight; it is
        // awaited further down.
        var gone = Dragon.Play("DragonFlyOut");
        ShowWholeChasm();
        yield return Seconds(1);
        Hero.TurnZiv(Directions.RIGHT);
        yield return Seconds(2.5f);

        HideHero();
        Mark("bye", Egg.PlayAdditional("ZivBye"));
        yield return Seconds(0.25f);
        // Moved while hidden, so he is already in place when ReturnHero shows him after the wave.
        Hero.PlaceZiv(-8.8f, 0.1f, Directions.RIGHT);
        yield return gone;
        Dragon.DisableMain();
        // Returns at once, leaving its own routine running. Ziv stands at -8.8 and the hint lasts
        // until he is past -5, so he has 3.8 to walk.
        HelpWalk.Play();
        yield return WaitForAllMarks();
        ReturnHero();
        Egg.ActivateAdditional("ZivBye", false);
    }
}
