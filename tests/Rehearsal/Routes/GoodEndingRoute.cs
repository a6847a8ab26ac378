/*
 * Plays the whole story along its kind road, through to the credits and back to the main menu. It
 * continues from PlayThePearlsOn with evil set to false, because GoodEnding demands that Ziv has
 * no spikes at the gate.
 */
namespace Rehearsal;

public sealed class GoodEndingRoute : Route
{
    public override string Summary =>
        "The whole story without a kill: on from the pearls' kind road, the energon given to the king, the Hand to the shaman for " +
        "the space lamp, the flight to the gate, the search, the line, the amulet and haven, the finish and the credits.";

    public override void Play(Player player)
    {
        player.PlayThePearlsOn(evil: false);
        player.LandAtTheKing();
        player.GiveTheKingTheEnergon();
        player.LeaveTheKingForTheShore();
        player.StepOntoTheShore();
        player.UpTheHill();
        player.IntoTheHouse();
        player.Watch("CB_SpeakFirstGood");
        player.Watch("CB_GiveHand");
        // The lamp must come from giving the Hand, before he goes down to board for space.
        player.Expect(WorldEvents.Instance.Happened(WorldEventsList.HAS_SPACELAMP));
        player.DownAndAboard();
        player.OffIntoSpace();
        player.ThroughTheGate();
        player.JudgedLine();
        player.GoodEnding();
        player.Expect(Preferences.Has("MERCIFUL_INVADER") && Preferences.Has("HOLY_GURU"));
        // The finish and the credits roll, and the menu offers a new game, not a return to the gate.
        player.UntilScene("MainMenu");
        // The menu's buttons may come up after its scene, so New Game is awaited before Continue
        // is checked.
        player.Until(() => player.Find<MainMenuStart>("Start").ButtonNewGame.Active);
        player.Expect(!player.Find<MainMenuStart>("Start").ButtonContinue.Active);
    }
}
