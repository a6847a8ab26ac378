namespace Rehearsal;

/// <summary>Play at the elevator's stop in the lush forest, and on its ground.</summary>
public static class LushLegs
{
    /// <summary>Places on the forest's ground, and where Ziv's origin stands there.</summary>
    public static readonly (float X, float Y)[] GroundMarks = [(-5.507f, -30.749f), (19.444f, -29.368f), (73, -29.45f)];

    extension(Player player)
    {
        /// <summary>
        /// From the forest's first arrival, the long look over the whole forest and the close-in on the cabin, until Ziv may
        /// leave it, the arrival has saved and the chapter's card is made.
        /// </summary>
        public void LandInLushForest()
        {
            player.UntilInControl();
            player.Expect(player.Aboard);
            player.Until(() => SaveManager.Instance.HasSaveBranch(CS_loc7_Arrive.Card), 3);
            // The forest shrinks away slowly behind the cabin, past the moment when Ziv may move.
            player.Until(() => Math.Abs(FollowingCamera.Instance.ForceZoom - 1.5f) < 0.01f, 10);
        }

        /// <summary>Aboard, the tree lamp leads to this very forest: the cabin only refuses.</summary>
        public void RefuseTheTree()
        {
            player.Dial(Destination.Snow);
            player.Dial(Destination.Tree);
            player.Watch("ca_stay");
            player.Expect(player.Aboard && Scenes.Current == "location7");
        }

        /// <summary>Along the uneven ground from the cabin's hill to the Shipastik's bank, with his feet on it all the way.</summary>
        public void WalkTheForestFloor()
        {
            foreach (var (x, y) in GroundMarks)
            {
                player.WalkTo(x);
                player.Expect(Math.Abs(Ziv.Instance.Owner.Position.Y - y) < 0.15f);
            }
        }
    }
}
