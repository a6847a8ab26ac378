using static Game.ShamanSounds;

namespace Game;

/// <summary>Ziv hands over the Hand. The shaman fits it to his staff, plucks the space lamp down with it, and scratches his back at last.</summary>
public sealed class CS_loc4_GiveHandGetLamp : LampScene
{
    public required MultiObjectAnimation ShamanHouse;
    public required RadioBubbles Bubbles;
    public required CircleArea ShamanSfxArea;

    protected override Steps Cutscene()
    {
        Begin();
        WinTheLamp();
        SetState("hand");
        Bubbles.DisableAll();
        yield return Shaman.Play("btnhand", onTrigger: Refit, onStart: () => Shaman.PlayAdditional("givehand", onStart: HandOver));

        yield return Shaman.PlayAdditional("getlamp", hideAfterFinish: true, onStart: Rejoice);
        ReturnHero();
        Inventory.Remove(ItemTypes.Hand);
        yield return Seconds(1.5f);
        Inventory.Open();
        yield return Seconds(1.5f);
        yield return Wait.For(LightTheHandAndEnd());
        SaveManager.Instance.Save();
    }

    private static void HandOver()
    {
        HideHero();
        Sfx("l04_sc04_Ziv_aap_gives_handle");
        Sfx("l04_sc04_shaman_unbolts_old_handle", at: 3.5f);
        Sfx("l04_sc04_shaman_puts_on_the_new_handle", at: 8.75f);
        Sfx("l04_sc04_shaman_drops_the_bulb", at: 12.15f);
    }

    /// <summary>First the old tip comes off the staff; later the staff takes the lamp down.</summary>
    private void Refit(ClipFrame frame)
    {
        if (frame.Int != 0)
            ShamanHouse.ActivateObject("LampPhiz", false);
        else
            Shaman.ActivateSprite("nakonechnik", true);
    }

    private void Rejoice()
    {
        Shaman.ActivateAdditional("givehand", false);
        Sfx("l04_sc04_shamans_joy");
        StartScratching(ShamanSfxArea);
        Shaman.Play("scratchin", () => Shaman.Play("scratch"));
        Sfx("l04_sc04_Ziv_aap_takes_bulb");
    }
}
