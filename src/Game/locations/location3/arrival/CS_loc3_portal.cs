/*
 * Runs the arrival from the first spirits to the first save of the chapter. Cutscene starts the
 * creatures, brings Ziv in by a clip, and opens astral view through a timer while that clip is
 * awaited. WakeUp then closes the view and swaps the depth of the two worlds. Only after the scene
 * has ended does OpenChapter clear old progress, save and make the card.
 */
namespace Game;

/// <summary>Ziv drops out of the portal onto the giant's nose, while the spirits stream by. It opens the second chapter.</summary>
public sealed class CS_loc3_portal : GiantScene
{
    private const float CrossingSeconds = 6;
    private const int Jumpers = 4;

    public required MultiObjectAnimation Animations, Main, ArrowCreature;
    public required SceneObject PhysHolder, AstralHolder, LiftAstral, AstralCreaturesHolder;
    public required MultiObjectAnimation[] FlyCreatures, JumpCreatures;

    private static AstralController Astral => AstralController.Instance;

    private static SaveManager Saves => SaveManager.Instance;

    public void StartAstralCreatures()
    {
        foreach (var flyer in FlyCreatures)
        {
            // Flyers move 5 from where they stand, so one at -3 ends at 2, while the arrow
            // creature below always crosses from -6 to 5.
            flyer.Owner.MoveLocalX(flyer.Owner.LocalPosition.X + 5, CrossingSeconds);
            flyer.Play("sprite");
        }
        // Places 0 and 2 play st1, 1 and 3 play st2. Each jumper disables itself when done, and
        // those past the fourth are not started.
        foreach (var (place, jumper) in JumpCreatures.Take(Jumpers).Index())
            jumper.Play(place % 2 == 0 ? "st1" : "st2", () => jumper.Disable());
        ArrowCreature.Owner.MoveToX(-6).MoveX(5, CrossingSeconds);
        ArrowCreature.Play("sprite");
    }

    public void StopAstralCreatures()
    {
        foreach (var creature in FlyCreatures.Concat(JumpCreatures).Append(ArrowCreature))
            creature.Disable();
    }

    protected override Steps Cutscene()
    {
        // Ziv is not here yet, but his bubbles would already be on offer.
        Mode = Globals.GameModes.Cutscene;
        StartAstralCreatures();
        Hide(LiftAstral);
        yield return Seconds(1.5f);
        Sfx("l03_s01_sound_01", at: 1.4f);
        Sfx("l03_s01_sound_02", at: 2.7f);
        Sfx("l03_s01_sound_03", at: 3.5f);
        // The camera move is not waited for; Ziv's clip begins 1.4 seconds into its 2.5.
        Begin(-2.5f, 0, zoom: 1.3f, time: 2.5f);
        yield return Seconds(1.4f);

        HideHero();
        // The hidden hero is placed beforehand, so he is already in position when the clip gives
        // way to him.
        Hero.PlaceZiv(-3.16f, -2.21f, Directions.RIGHT);
        After(2, SeeStars);
        yield return Animations.Play("portal");
        ReturnHero();
        Animations.ActivateAnimation("portal", false);
        WakeUp();
        yield return Seconds(0.6f);

        // Clears what SeeStars set before the lasting settings go in.
        Astral.ResetSettings();
        SetLastingAstral(size: 1.6f);
        // Set before OpenChapter saves, so that the save holds it.
        SetState("portal");
        AbilityManager.Instance.EnableAbility(AbilityManager.Abilities.Astral);
        yield return End();
        yield return Wait.For(OpenChapter());
    }

    private static void SeeStars()
    {
        Astral.SetSettings(5, 7, 0, disableInCutscene: false, mute: true, switchShaders: false);
        Astral.EnableAstral = true;
    }

    private static Steps OpenChapter()
    {
        // The flag is set by L2MiscController on the return to the cave. Clearing must come before
        // the save and the card, since it deletes the very branch that the new card is made for.
        if (Depo.AfterLoc2_2)
            yield return Wait.For(ForgetTheBadEnd());
        WorldEvents.Instance.RemoveAll();
        yield return Wait.EndOfFrame;
        Saves.Save();
        yield return Seconds(0.1f);
        Saves.MakeCard(SaveManager.BRANCH_LEV3);
    }

    // The story starts over from here, so the later locations and their cards must go.
    private static Steps ForgetTheBadEnd()
    {
        Depo.AfterLoc2_2 = false;
        Saves.SaveCardToAuto(SaveManager.BRANCH_LEV2);
        yield return Wait.EndOfFrame;
        for (var card = SaveManager.BRANCH_LEV3; card <= SaveManager.BRANCH_LEV8; card++)
            Saves.DeleteBranch(card);
        yield return Wait.EndOfFrame;
    }

    /// <summary>The spirits' world steps back behind the solid one.</summary>
    private void WakeUp()
    {
        Astral.CloseImmediately();
        StopAstralCreatures();
        AstralCreaturesHolder.MoveToZ(90);
        Main.GetObject("Astral")!.MoveToLocalZ(0).Active = false;
        Main.GetObject("Black")!.MoveToLocalZ(-49.9f);
        // Both holders share x and y and differ only in depth: 100 for the spirits, 0 for the
        // solid world.
        AstralHolder.Position = new Vector3(0, 1.5f, 100);
        PhysHolder.Position = new Vector3(0, 1.5f, 0);
    }
}
