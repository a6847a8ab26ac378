/*
 * Plays from the first landing in location5 to Ziv's way out of the heap, chaining the snow legs
 * in the order FromTheFireToTheTechLamp also keeps, with the drum won before the crystal is
 * pulled.
 */
namespace Rehearsal;

public sealed class SnowFireRoute : Route
{
    public override string Summary =>
        "The snow field from its first landing: the frozen shaman's drum, the ice crystal pulled to the fire, the drum game with a " +
        "miss, the rhino's charge into the lamp-man's door, and Ziv dug out of the snow.";

    public override string Scene => "location5";

    public override void Play(Player player)
    {
        player.LandOnSnow();
        player.LeaveCabin();
        player.RescueTheShamanForHisDrum();
        player.PullCristalToTheFire();
        player.SetUpTheDrum();
        player.TakeTheDrum();
        player.DrumTheRhinoOut();
        // The rescued shaman keeps the fire up and drums on Ziv's drum.
        player.UntilInControl();
        // The `!` checks nothing at run time, so a null "fire" would throw here instead of failing
        // the expectation.
        player.Expect(player.Find<MultiObjectAnimation>("Fire").GetAdditional("fire")!.Owner.LocalPosition.Y > 0);
        player.DigOutOfTheHeap();
        player.Expect(Ziv.Instance.Owner.Position.X > 98 && player.Thing("Ground").Active);
    }
}
