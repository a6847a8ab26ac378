/*
 * Plays the return to the cave in two stretches run one after the other: FallThroughAstral shows
 * the fall in astral view with the hero hidden, and ComeTo brings him back and waits for the help
 * bubble. Cutscene then sets the astral view for play, reveals its ability button and saves last,
 * when the scene has ended and pointer and zoom are restored.
 */
namespace Game;

/// <summary>The judge has sent Ziv back: he comes to in the cave without his spikes, to try once more.</summary>
public sealed class CS_loc2_2_Arrive : CutsceneBase
{
    public required MultiObjectAnimation Return;

    /// <summary>Degrees a frame.</summary>
    public float EyesSpeed;

    public required SceneObject GoldHand;
    public required PuzzleRockController PuzzleRocks;
    public required SceneObject Main;
    public required HelpBubble NurvoBubble;
    public required SceneObject AstralAbilityUI;

    private static AstralController Astral => AstralController.Instance;

    public Steps RotateEyes(float duration, float speed)
    {
        SceneObject[] eyes = [Return.GetObject("spiral_eye1")!, Return.GetObject("spiral_eye2")!];
        // The duration is in seconds but the turn is by the frame: at 60 frames a second, a speed
        // of 2 for 17 seconds comes to about 2040 degrees.
        for (var left = duration; left > 0; left -= Clock.Delta)
        {
            yield return Wait.EndOfFrame;
            foreach (var eye in eyes)
                eye.LocalAngle += speed;
        }
    }

    protected override Steps Cutscene()
    {
        HideHero();
        Inventory.Enabled = true;
        Inventory.Add(ItemTypes.Crystal, playAnim: false);
        Inventory.Add(ItemTypes.Shipastik, playAnim: false);
        yield return Begin();
        Stage.Host.PointerVisible = false;
        yield return Wait.For(FallThroughAstral());
        yield return Wait.For(ComeTo());

        Astral.SetSettings(size: 1, speed: 1, filterIntens: 0.2f, disableInCutscene: true, mute: false, switchShaders: true);
        Hide(GoldHand);
        View.MoveToZiv(0, 0.5f, zoom: 2, time: 1, Ease.InOutQuad, cameraCrop: false);
        (AstralAbilityUI.LocalScale, AstralAbilityUI.Active) = (Vector3.Zero, true);
        // The button was made active at zero scale just before, so it grows into view and does not
        // pop up.
        AstralAbilityUI.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        yield return Seconds(1.5f);

        yield return End();
        View.Zoom = 2;
        Stage.Host.PointerVisible = true;
        Main.MoveToLocalZ(-91.2f);
        Autosave();
    }

    private Steps FallThroughAstral()
    {
        Astral.SetSettings(size: 3, speed: 2, filterIntens: 0, disableInCutscene: false, mute: true, switchShaders: true);
        Astral.EnableAstral = true;
        Hide(AstralAbilityUI);
        Hero.SpikesCount = 0;
        // Not waited for, so the eyes go on turning while the rest of the scene plays.
        Run(RotateEyes(17, EyesSpeed));
        yield return Seconds(1);

        PuzzleRocks.Deactivate();
        Sfx("l08d_sound_35");
        yield return Return.PlayAdditional("backto2", hideAfterFinish: true);

        Sfx("hypno2", at: 0.7f);
        Sfx("pop", 1.5f, 2.4f);
        var picture = Return.GetSprite("zivbig")!.Owner;
        picture.MoveLocalTo(new Vector3(16.755f, -5.92f, -150), 5);
        // The move and the shrinking both take 5 seconds, so waiting for one covers the other.
        yield return picture.ScaleTo(0.1f, 5).Done;

        View.MoveToZiv(0, 1.5f, zoom: 2, time: 3, Ease.InOutQuad, cameraCrop: false);
        yield return Seconds(1);
        Astral.EnableAstral = false;
        // Together with the second before it, this outlasts the 3-second camera move.
        yield return Seconds(3);
    }

    private Steps ComeTo()
    {
        AbilityManager.Instance.UseAbility(AbilityManager.Abilities.Astral, false);
        Return.ActivateSprite("zivbig", false);
        yield return Return.PlayAdditional("close", hideAfterFinish: true);
        ReturnHero();
        yield return Seconds(1);

        Return.GetAdditional("nurvobubble")!.Sprite.DoFade(0, 1, duration: 1);
        Sfx("l08d_sound_36");
        // The bubble gets the mark as its callback, and WaitForAllMarks holds the scene until it
        // has been called.
        NurvoBubble.Show(Mark("wait"), Hero.Owner.Position);
        yield return WaitForAllMarks();
    }
}
