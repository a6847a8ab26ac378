/*
 * Plays the snow field with the shaman lost, then carries his drum through the rhino and the
 * lamp-man's cave to the tech lamp. The legs run in story order, each using what the one before it
 * gained.
 */
namespace Rehearsal;

public sealed class SnowEvilRoute : Route
{
    public override string Summary =>
        "From New Game over the shore to the snow field on the evil road: the frozen shaman left to fall, with his drum in Ziv's " +
        "hands; a word with the drummers and a knock on the lamp-man's door; the crystal, the drum game with a miss and the " +
        "rhino; in the cave the radio gets away once before it is caught; the tech lamp in two goes and the flight on.";

    public override void Play(Player player)
    {
        player.OverTheShoreToTheSnow();
        player.LandOnSnow();
        player.LeaveCabin();
        player.LetTheShamanFall();
        // The fall must leave exactly one spike and the drum, while choo3, the state that a rescue
        // sets, stays unset.
        player.Expect(Ziv.Instance.SpikesCount == 1 && InventoryController.Instance.HasItem(ItemTypes.Drum) && !Story.State("choo3"));
        player.TalkToTheDrummers();
        player.KnockOnTheLampManDoor();
        player.PullCristalToTheFire();
        player.SetUpTheDrum();
        player.TakeTheDrum();
        player.DrumTheRhinoOut();
        player.DigOutOfTheHeap();
        player.EnterTheLampManCave();
        player.ThrowTheFishIn();
        player.TuneTheRadioToTheDance();
        player.LetTheRadioGetAway();
        // The first tuning was spent on the radio that got away, so the dance has to be tuned in
        // again before the catch.
        player.TuneTheRadioToTheDance();
        player.CatchTheRadio();
        player.TakeTheTechLamp();
        player.LeaveTheLampManCave();
        player.MountTheTechLamp();
        player.LeaveForTheWood();
    }
}
