/*
 * Swaps the open area for the enter area, plays the opening clip with Yawn called at its start,
 * then brings out the eye and offers the help bubble. The saving comes last, after the bubble is
 * enabled.
 */
namespace Game;

/// <summary>The elevator opens wide, and its lookout comes up to see who knocked.</summary>
public sealed class CS_loc3_openElevator : CutsceneBase
{
    public required MultiObjectAnimation Elevator, Eye1, Main;
    public required SceneObject PhysHolder, AstralHolder, EleFx;
    public required ClickArea OpenElevatorClickArea, EnterElevatorClickArea;
    public required ClickBubble HelpBubbleCB;

    protected override Steps Cutscene()
    {
        // Not awaited, so the areas and sprites change at once and the door opens while the view
        // is still on its way.
        Begin(2.75f, 0.5f, zoom: 1.5f);
        OpenElevatorClickArea.Deactivate();
        EnterElevatorClickArea.Activate();
        Main.ActivateSprite("MainBlack", false);
        Main.ActivateSprite("MainBlackE", true);
        Main.ActivateSprite("MainAstralPart1", false);
        Main.ActivateSprite("MainAstralPart1e", true);
        yield return Elevator.PlayAdditional("open", hideAfterFinish: true, onStart: Yawn);
        Show(AstralHolder);
        yield return Eye1.LookOut();
        Enable(HelpBubbleCB);
        EndAndSave();
    }

    private void Yawn()
    {
        // The interior is shown as the clip starts, and the black sprite that covered it goes in
        // the same step.
        Show(EleFx, PhysHolder);
        Elevator.ActivateSprite("black", false);
        Sfx("lelevator_sound_01_wall");
        Sfx("lelevator_sound_03_eyeblink_big", at: 0.5f);
        Sfx("lelevator_sound_04_eyeblink_small", at: 1.5f);
        After(3.5f, () => Loop("breath", "lelevator_sound_02_elv_breathing"));
    }
}
