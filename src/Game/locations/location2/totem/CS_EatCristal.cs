/*
 * Turns the crystal on the totem into an inventory item and the astral ability, then hands over to
 * TotemOpen.
 */
namespace Game;

/// <summary>Ziv eats the crystal, and can see the astral world from then on.</summary>
public sealed class CS_EatCristal : TotemScene
{
    public required ClickBubble EatCristalClickBubble, GuruFirstSpeakClickBubble, GuruSecondSpeakClickBubble;
    public required CS_TotemOpen TotemOpen;

    protected override Steps Cutscene()
    {
        Disable(EatCristalClickBubble, GuruFirstSpeakClickBubble);
        Enable(GuruSecondSpeakClickBubble);
        yield return BeginAtTotem();

        HideHero();
        Totem.ActivateSprite("ZivIdle", true);
        // The light fades while the crystal flies, and its sprite is switched off only after the
        // flight.
        Totem.GetSprite("CristalLight")!.DoFadeColor(Color.White.WithAlpha(0), 0.7f).Eased(Ease.Linear);
        Totem.ActivateAdditional("Cristal", false);
        yield return Totem.PlayAdditional("CristalFly", hideAfterFinish: true);

        Sfx("aaam");
        Sfx("ziv_openmouth");
        Sfx("tongue", at: 0.35f);
        Sfx("fairy_flyby", at: 1.9f);
        Totem.ActivateSprite("CristalLight", false);
        Totem.ActivateSprite("ZivIdle", false);
        yield return Totem.PlayAdditional("EatCristal", ReturnHero, onTrigger: SfxOfFrame);
        // The returned hero gets a moment to show before Disable takes away the clip that drew
        // Ziv.
        yield return Seconds(0.1f);

        Totem.Disable(sprites: false);
        Inventory.Add(ItemTypes.Crystal);
        AbilityManager.Instance.EnableAbility(AbilityManager.Abilities.Astral);
        Globals.Instance.AnalyticsEvent(AnalyticsEvents.EVENT_OBTAIN_ASTRAL);
        yield return End();
        // TotemOpen starts only after this scene has ended. It also asks for the autosave, which
        // this scene does not do itself.
        TotemOpen.Play();
    }
}
