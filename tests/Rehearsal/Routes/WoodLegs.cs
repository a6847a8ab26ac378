namespace Rehearsal;

/// <summary>Play at the elevator's stop in the grey wood.</summary>
public static class WoodLegs
{
    extension(Player player)
    {
        /// <summary>From the wood's first arrival until Ziv may leave the cabin and the arrival has saved.</summary>
        public void LandInWood()
        {
            player.UntilInControl();
            player.Until(() => SaveManager.Instance.LevelHasSaves(SaveManager.BRANCH_AUTO, Scenes.Current), 3);
        }

        /// <summary>From the wood's first landing: the worm's talk, the hermits' lamp in the cabin, and the tree lamp's flight on.</summary>
        public void ThroughTheWoodToTheTree()
        {
            player.LandInWood();
            player.LeaveCabin(42);
            player.TalkToTheWorm();
            player.TalkToTheHermits();
            player.WalkTo(42);
            player.BoardCabin();
            player.PlugTheForestLamp();
            player.LeaveForTheTree();
        }

        /// <summary>Up to the worm and its rider on the road, for their talk.</summary>
        public void TalkToTheWorm()
        {
            player.WalkTo(28);
            player.Watch("WormSpeak1ClickBubble");
        }

        /// <summary>Up the ledge to the hermits on their boulder; they answer with the forest lamp.</summary>
        public void TalkToTheHermits()
        {
            player.WalkTo(-56.9f);
            player.Watch("TalkToHermits");
            player.Expect(InventoryController.Instance.HasItem(ItemTypes.LampForest));
        }

        /// <summary>Aboard with the hermits' lamp: it goes into the low socket, and the tree lamp lights.</summary>
        public void PlugTheForestLamp()
        {
            player.Watch("PlugForestClickBubble");
            player.Expect(player.DiskReader.HasLamp("tree"));
        }

        /// <summary>The tree lamp, on to the lush forest.</summary>
        public void LeaveForTheTree()
        {
            player.Unbroken(() =>
            {
                player.Dial(Destination.Tree);
                player.Tap("ca_tree");
            });
            player.UntilScene("location7");
        }
    }
}
