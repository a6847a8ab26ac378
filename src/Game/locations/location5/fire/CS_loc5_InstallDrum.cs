namespace Game;

/// <summary>Ziv spits the frozen shaman's drum out onto the stump by the fire, where it stays.</summary>
public sealed class CS_loc5_InstallDrum : DrumScene
{
    public required ClickBubble InstallDrumClickBubble, UseDrumClickBubble;

    protected override Steps Cutscene()
    {
        yield return BeginByTheFire();
        Disable(InstallDrumClickBubble);
        Enable(UseDrumClickBubble);
        Inventory.Remove(ItemTypes.Drum);
        yield return Fire.PlayAdditional("install", onStart: SpitItOut, onTrigger: _ => ReturnHero());

        Fire.ActivateAdditional("drum", true);
        Fire.ActivateAdditional("install", false);
        yield return End();
        SaveManager.Instance.Save();
    }

    private static void SpitItOut()
    {
        HideHero();
        Sfx("l05_s11_Ziv_spits_out_the_drum", at: 0.5f);
    }
}
