namespace Rehearsal;

public sealed class CaveRoute : Route
{
    public override string Summary => "From New Game, twice over the chasm by hand, and through all of the cave to the portal.";

    public override void Play(Player player)
    {
        player.Opening();
        player.WinRollers();
        player.PlantAndRollers();
        player.PrickSleeper();
        player.SolveGuruPuzzle();
        player.AskGuru();
        player.EarthquakeAndRopes();
        player.FeedTheRidge();
        player.RideToTheRope();
        player.EatTheCrystal();
        player.LearnTheErrand();
        player.StartTheFans();
        player.RideToPortal();
    }
}
