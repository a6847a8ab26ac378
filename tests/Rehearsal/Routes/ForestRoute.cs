namespace Rehearsal;

public sealed class ForestRoute : Route
{
    public override string Summary =>
        "From New Game over the shore and the snow field to the grey wood: the landing, the worm's talk, the hermits and their " +
        "forest lamp, the lamp in the cabin, and the tree's flight on.";

    public override void Play(Player player)
    {
        player.OverTheShoreToTheSnow();
        ThroughTheSnow(player);
        player.LeaveForTheWood();
        player.LandInWood();
        player.LeaveCabin(42);
        player.TalkToTheWorm();
        player.TalkToTheHermits();
        player.WalkTo(42);
        player.BoardCabin();
        player.PlugTheForestLamp();
        player.LeaveForTheTree();
    }

    /// <summary>The snow field's good road, as short as it goes: from the landing to the tech lamp in its socket.</summary>
    private static void ThroughTheSnow(Player player)
    {
        player.LandOnSnow();
        player.LeaveCabin();
        player.RescueTheShamanForHisDrum();
        player.PullCristalToTheFire();
        player.SetUpTheDrum();
        player.TakeTheDrum();
        player.DrumTheRhinoOut();
        player.DigOutOfTheHeap();
        player.EnterTheLampManCave();
        player.ThrowTheFishIn();
        player.TuneTheRadioToTheDance();
        player.CatchTheRadio();
        player.TakeTheTechLamp();
        player.LeaveTheLampManCave();
        player.MountTheTechLamp();
    }
}
