namespace Rehearsal;

public sealed class SnowRoute : Route
{
    public override string Summary =>
        "From New Game over the shore to the snow field on the good road: the landing, snow on the cabin, a trip back to the " +
        "party; the frozen shaman saved, his drum, the crystal pulled to the fire, the drum game with a miss, the rhino's charge, " +
        "Ziv dug out; the lamp-man's cave, the fish, the radio's dance and its catch, the tech lamp in two goes and the flight " +
        "on; then chapter card 4.";

    public override void Play(Player player)
    {
        player.OverTheShoreToTheSnow();
        player.LandOnSnow();
        player.SnowOnTheCabin();
        BackAndForth(player);
        player.LeaveCabin();
        player.RescueTheShamanForHisDrum();
        player.FromTheFireToTheTechLamp();
        player.LeaveForTheWood();
        ReplayTheChapter(player);
    }

    /// <summary>The party lamp still leads to the shore, and the snow lamp back here, to a cabin that has shaken off its snow.</summary>
    private static void BackAndForth(Player player)
    {
        player.Unbroken(() =>
        {
            player.Dial(Destination.Party);
            player.Tap("ca_party");
        });
        player.UntilScene("location4");
        player.UntilInControl();
        player.LeaveForTheSnow();
        player.UntilScene("location5");
        player.UntilInControl();
        player.Expect(player.Aboard && player.CabinSnow.GetState == SO_loc5_ElevatorSnow.States.Clear);
    }

    /// <summary>Card 4 puts Ziv back aboard on his first landing, with the field as it was then.</summary>
    private static void ReplayTheChapter(Player player)
    {
        player.Game.Launch(ZivGame.FirstScene);
        player.LoadCard(SaveManager.BRANCH_LEV5);
        player.UntilInControl();
        player.Expect(Scenes.Current == "location5" && player.Aboard && player.Disks.Enabled);
        player.LeaveCabin();
        player.RescueTheShamanForHisDrum();
    }
}
