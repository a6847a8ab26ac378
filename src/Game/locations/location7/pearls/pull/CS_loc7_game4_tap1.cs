namespace Game;

/// <summary>Ziv jumps and takes hold of the pull plant's stalk; he hangs there while the player looks for the next tap.</summary>
public sealed class CS_loc7_game4_tap1 : CutsceneBase
{
    public required MultiObjectAnimation Gam4;
    public required ClickBubble Tap1CB;
    public required ClickArea Tap2ClickArea;

    protected override Steps Cutscene()
    {
        yield return Begin(25.5f, -25, zoom: 1, time: 1.5f);

        Disable(Tap1CB);
        Tap2ClickArea.Owner.Active = true;
        yield return Gam4.Play("tap1", onStart: () =>
        {
            HideHero();
            Gam4.ActivateSprite("active", false);
            Sfx("l07_gam4.1");
        });

        Gam4.Play("tap1loop");
        Sounds.PlaySoundLoop(GameCtrl4.Channel, "l07_gam4.2");
        View.MoveTo(27, -25.6f, 1, 1);
        HoldTheCamera();
    }

    /// <summary>The scene stays open while Ziv hangs on: the camera keeps still and only the plant's targets answer.</summary>
    public static void HoldTheCamera()
    {
        View.DragDropEnabled = false;
        View.MaxFreeViewSpeed = 0;
        AbilityManager.Instance.HideAbilities();
        Mode = Globals.GameModes.ActionScene;
    }
}
