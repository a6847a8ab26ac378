/*
 * Holds the cave's legs as extension members of Player, so that routes can string them together in
 * their own order. ThroughTheCave is the plain order; a leg starts from the state the one before
 * it left, and most wait for control or for a story state before going on. The puzzle is solved by
 * reading its wheels and tapping eyes, not by a fixed list of taps, so it copes with any starting
 * position.
 */
using static Rehearsal.Story;

namespace Rehearsal;

/// <summary>The sleeper and the guru.</summary>
public static class CaveLegs
{
    /// <summary>
    /// Wheel n is paired with wheel n + Pairs: were there 8 wheels, pair 1 would be posts 1 and 5.
    /// </summary>
    private const int Pairs = GuruPuzzleController.Count / 2;

    extension(Player player)
    {
        private GuruPuzzleController Puzzle => player.Find<GuruPuzzleController>("GuruPuzzle");

        /// <summary>From the main menu until the third location opens.</summary>
        public void ThroughTheCave()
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

        /// <summary>From the first arrival until the hand has taken Ziv back to the chasm.</summary>
        public void WinRollers()
        {
            player.UntilInControl();
            // The cave's card must exist before the first bubble is watched, as a later launch may
            // load it.
            player.Until(() => SaveManager.Instance.HasSaveBranch(SaveManager.BRANCH_LEV2));
            player.Watch("GiveRollersClickBubble");
            player.Watch("KickClickBubble");
            player.Watch("EatRollersClickBubble");
            player.ExpectHeld(ItemTypes.Rollers);
            player.Tap("FromSceneClickBubble");
            player.UntilScene("location1");
        }

        /// <summary>From the return with a spike until the puzzle can be played.</summary>
        public void PrickSleeper()
        {
            player.UntilInControl();
            player.Expect(Ziv.Instance.SpikesCount == 1);
            // The bubble that led to location1 in WinRollers must now leave Ziv, spike and all, in
            // location2.
            player.Watch("FromSceneClickBubble");
            player.Expect(Scenes.Current == "location2");

            player.Tap("PrickClickBubble");
            player.Until(() => State("GuruPuzzleReady"));
            player.UntilInControl();
            player.Expect(Ziv.Instance.SpikesCount == 0 && State("AssPrick"));
        }

        /// <summary>Pair by pair. A puzzle that came out solved is taken once all the way round.</summary>
        public void SolveGuruPuzzle()
        {
            player.Wait(1);
            // With every wheel upright the loop below would have nothing to turn, so pair 0 is
            // first turned away and then brought round again.
            if (GuruPuzzleController.Places.All(player.IsUpright))
                player.TurnPair(0);
            for (var pair = 0; pair < Pairs; pair++)
            {
                // Only the pair's first wheel is read here; the wait for GuruPuzzleFinished
                // vouches for the rest.
                for (var round = 0; !player.IsUpright(pair); round++)
                {
                    // Rounds 0, 1 and 2 each allow a turn; a wheel still not upright at round 3
                    // fails the run.
                    player.Expect(round < 3);
                    player.TurnPair(pair);
                }
            }
            player.Until(() => State("GuruPuzzleFinished"));
            player.UntilInControl();
        }

        public void TapEye(int index)
        {
            player.Tap($"Post{index}/Eye/EyeButton");
            player.Wait(0.8f);
        }

        public void AskGuru()
        {
            player.Watch("GuruSpeakFirstClickBubble");
            player.Expect(State("GuruFirstSpeak"));
            // The same talk must be there to hear again after GuruFirstSpeak is set.
            player.Watch("GuruSpeakFirstClickBubble");
        }

        /// <summary>With the crystal eaten and the mushroom in hand.</summary>
        public void LearnTheErrand()
        {
            player.WalkTo(-5);
            player.Watch("GuruSpeakSecondClickBubble");
            // The second talk must leave no mushroom and show the third amulet before the next
            // talk is watched.
            player.Expect(!InventoryController.Instance.HasItem(ItemTypes.Mashroom) && InventoryController.Instance.Amulet3.Owner.Active);
            player.Watch("GuruSpeakThirdClickBubble");
        }

        private bool IsUpright(int wheel) => player.Puzzle.GetState(wheel) == GuruPuzzleController.Upright;

        private void TurnPair(int pair)
        {
            // The order of the two taps hangs on IsOpen: the pair's lower wheel goes first if it
            // is open, otherwise its partner does.
            var (first, second) = player.Puzzle.IsOpen(pair) ? (pair, pair + Pairs) : (pair + Pairs, pair);
            player.TapEye(first);
            player.TapEye(second);
        }
    }
}
