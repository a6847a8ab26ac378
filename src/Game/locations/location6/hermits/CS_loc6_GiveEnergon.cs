using static Game.HermitsDeal;

namespace Game;

/// <summary>Ziv hands the energon up to the hermits, and they give him the Hand from their rock. Then they laugh and laugh.</summary>
public sealed class CS_loc6_GiveEnergon : CutsceneBase
{
    /// <summary>After the laugh's first burst, the laughing goes on by itself.</summary>
    private const float LaughterTakesOver = 5.9f;

    /// <summary>Holds "change", "laugh", the glass "stakan" and the picture "hand".</summary>
    public required MultiObjectAnimation Outs;

    public required RadioBubbles Bubbels;
    public required CircleArea SfxOuts;

    protected override Steps Cutscene()
    {
        yield return Begin(CS_loc6_OutSpeak.ViewX, CS_loc6_OutSpeak.ViewY, CS_loc6_OutSpeak.ViewZoom);
        Bubbels.EnableRadio(Inventory.HasItem(ItemTypes.Wrench) ? "CB_Wrench" : "CB_Quest");
        Inventory.Remove(ItemTypes.Energon);
        yield return Outs.Play("change", onStart: HandOver, onTrigger: Trade);

        Outs.Play("laugh");
        Inventory.Add(ItemTypes.Hand);
        SetState("energon");
        SO_loc6_2_HandHints.HandTaken();
        yield return End();
        SaveManager.Instance.Save();
    }

    private static void HandOver()
    {
        HideHero();
        Sounds.AddChannel(EnergonChannel);
        Sounds.AddChannel(LaughChannel);
        Sounds.PlaySoundWithDelay("l05_cave_s12_Ziv_takes_the_lamp", 0.33f);
    }

    private void Trade(ClipFrame frame)
    {
        switch (frame.Int)
        {
            case 0:
                Outs.ActivateAdditional("stakan", false);
                Outs.ActivateSprite("hand", false);
                break;
            case 1:
                ReturnHero();
                break;
            case 2:
                Sfx("l_06.1__04_obmen_predmetami");
                Sounds.PlaySound2D(EnergonChannel, EnergonHum, SfxOuts, loop: true);
                break;
            case 3:
                Sfx("l_06.1__04_hermits_laugher_start");
                After(LaughterTakesOver, LaughOn);
                break;
        }
    }

    // Ziv may have taken the energon back by then, and the hold-up has no laughter in it.
    private void LaughOn()
    {
        if (Inventory.HasItem(ItemTypes.Energon) || !State("energon") || State("hit") || State("kill"))
            return;
        Sounds.PlaySound2D(LaughChannel, LaughLoop, SfxOuts, loop: true);
        Sounds.AddChannel(OutsChannel);
        Sounds.PlaySound2D(OutsChannel, EnergonGlow, SfxOuts, loop: true);
    }
}
