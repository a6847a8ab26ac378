/*
 * Walks Ziv to his place while the button goes down, then plays the explosion clip and swaps the
 * lamp for its broken sprite in both views. Subclasses wait for Burst and then play their own
 * clip.
 */
namespace Game;

/// <summary>A scene that begins with the start button blowing its lamp.</summary>
public abstract class BurstingLampScene : CabinScene
{
    public required MultiObjectAnimation LampsPhiz, LampsAstral, Sectors;

    protected Steps Burst(Destination destination, string explosion)
    {
        // Started here but awaited below, so the walk and the button overlap.
        var inPlace = TakePlace();
        yield return Elevator.LowerButton();
        yield return inPlace;
        yield return Seconds(0.25f);
        Sfx("lelevator_s04_sound_02_lamp_break", at: 0.5f);
        After(0.75f, () => Shatter(destination));
        yield return Elevator.PlayAdditional(explosion, hideAfterFinish: true);
    }

    private void Shatter(Destination destination)
    {
        LampsPhiz.ActivateSprite(destination.Glow, false);
        foreach (var lamps in new[] { LampsPhiz, LampsAstral })
        {
            lamps.ActivateSprite(destination.Lamp, false);
            lamps.ActivateSprite($"{destination.Lamp}_b", true);
        }
    }
}
