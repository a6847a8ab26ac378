/*
 * Plays the mushroom vision where Ziv stands, and spends the ability from the onSwallow callback,
 * during the vision, rather than at the start.
 */
namespace Game;

/// <summary>Ziv eats the mushroom wherever he stands, for a glimpse of the astral world.</summary>
public sealed class CS_UseMashroomLoc2 : CutsceneBase
{
    private const AbilityManager.Abilities Mushroom = AbilityManager.Abilities.Mashroom;

    public required MultiObjectAnimation UseMashroom;

    private static AbilityManager Abilities => AbilityManager.Instance;

    protected override Steps Cutscene()
    {
        var place = Hero.Owner.LocalPosition;
        yield return Begin(place.X, place.Y, zoom: 1.91f);
        if (Abilities.isAbilityEnabled(Mushroom))
            Abilities.ShowHidenAbility(Mushroom);
        yield return Wait.For(MushroomVision.Play(UseMashroom, lookX: place.X, comedown: 1, onSwallow: () =>
        {
            Abilities.UseAbility(Mushroom, true);
            Abilities.DisableAbility(Mushroom);
        }));
        // The timer is not awaited: the scene moves the camera for 1 s and ends while the ability
        // may still be in use.
        After(3, () => Abilities.UseAbility(Mushroom, false));
        yield return View.MoveToCrop(1, Ease.InOutQuad).Done;
        EndAndSave();
    }
}
