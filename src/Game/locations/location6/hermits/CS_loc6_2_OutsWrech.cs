using static Game.HermitsDeal;

namespace Game;

/// <summary>Ziv unscrews the energon from the hermits' rock with the wrench, and the biggest hermit holds him up with a gun.</summary>
public sealed class CS_loc6_2_OutsWrech : CutsceneBase
{
    public required MultiObjectAnimation Outs;
    public required RadioBubbles Bubbles;

    protected override Steps Cutscene()
    {
        yield return Begin();
        Bubbles.EnableRadio("CB_Kill", "CB_Hit");
        Outs.PlayAdditional("key", onComplete: () => Outs.PlayAdditional("wait"), hideAfterFinish: true, onStart: () =>
        {
            HideHero();
            Sfx("l08d_sound_04");
        });
        yield return Outs.Play("energon");

        Silence(LaughChannel, EnergonChannel, OutsChannel);
        Outs.Play("loop");
        Loop(GunChannel, "l08d_sound_05");
        Inventory.Add(ItemTypes.Energon);
        yield return End();

        HoldUp();
    }

    /// <summary>Until Ziv strikes or shoots, only the two choices take a tap.</summary>
    private static void HoldUp()
    {
        Mode = Globals.GameModes.ActionScene;
        View.CameraAct = CameraAction.CutScene;
        AbilityManager.Instance.HideAbilities();
    }
}
