/*
 * Plays the same legs as the plain cave route in a slower order, to show that the story holds when
 * steps are put off or broken off. The hints are taken between the legs, and the mushroom is left
 * until the guru has given his errand.
 */
using static Rehearsal.Story;

namespace Rehearsal;

public sealed class DetoursRoute : Route
{
    public override string Summary => "To the portal the slow way: every hint, back to the chasm in mid-puzzle, the fans before the crystal, and the mushroom after the guru.";

    public override void Play(Player player)
    {
        player.NewGame();
        player.CrackTheEgg();
        player.SeeHint("SpeakHint");
        player.Watch("TalkToDragon");
        player.RoarFree();
        player.WalkToTheEdge();
        player.CrossChasm();
        player.LeaveByHand("CallHand");

        player.TakeIdea("AssHint");
        player.WinRollers();
        player.PlantAndRollers();
        player.PrickSleeper();
        player.TakeIdea("GuruHint");
        LeaveThePuzzleHalfDone(player);
        player.SolveGuruPuzzle();
        player.AskGuru();
        player.TakeIdea("RocksHint");

        player.EarthquakeAndRopes(pickMushroom: false);
        LookForTheHand(player);
        player.FeedTheRidge();
        player.RideToTheRope();
        player.StartTheFans();
        player.WalkTo(6);
        player.GrowTheTotem();
        player.TakeIdea("AstralHint");
        player.LearnTheErrand();
        player.Expect(State("TotemClosed"));
        player.PickMushroom();
        player.TakeIdea("FlyHint");
        player.RideToPortal();
    }

    private static void LeaveThePuzzleHalfDone(Player player)
    {
        // One eye alone leaves a pair half turned, so SolveGuruPuzzle later starts from a
        // disturbed puzzle.
        player.TapEye(0);
        player.Tap("FromSceneClickBubble");
        player.UntilScene("location1");
        player.UntilInControl();
        player.LeaveByHand("CallHand");
        player.UntilInControl();
        // The sleeper has already used up the spike, and a second trip to the chasm must not bring
        // one back.
        player.Expect(Ziv.Instance.SpikesCount == 0);
        player.WalkTo(-3);
    }

    // The rockfall has shut it out for good.
    private static void LookForTheHand(Player player)
    {
        player.WalkTo(-9);
        // Five seconds give the hand time to appear, so finding nothing means more than having
        // looked too early.
        player.Wait(5);
        player.Expect(Scenes.Find("HandIdle") == null);
    }
}
