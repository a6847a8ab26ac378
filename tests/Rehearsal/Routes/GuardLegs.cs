namespace Rehearsal;

/// <summary>Play on the bough and under the big leaf: the hollow trunk, the guard, the leaf's holes.</summary>
public static class GuardLegs
{
    /// <summary>Where Ziv's origin stands on the bough at its left end, where it sinks toward the leaf (x 9), and at the foot of the trunk.</summary>
    public const float BoughY = 1.2f, BoughY9 = .6f, TrunkFootY = -30.3f;

    private static bool Active(string name) => Scenes.Find(name) != null;

    extension(Player player)
    {
        /// <summary>Into the door between the trunk's roots, and out of its mouth onto the bough.</summary>
        public void UpTheTrunk()
        {
            player.Watch("TreeUpCB");
            player.Expect(Active("UpperFloor") && !Active("GroundFloor"));
            player.Expect(Math.Abs(Ziv.Instance.Owner.Position.Y - BoughY) < 0.15f);
        }

        /// <summary>Into the trunk's mouth and down to the forest floor.</summary>
        public void DownTheTrunk()
        {
            player.Watch("TreeDownCB");
            player.Expect(Active("GroundFloor") && !Active("UpperFloor"));
            player.Expect(Math.Abs(Ziv.Instance.Owner.Position.Y - TrunkFootY) < 0.15f);
        }

        /// <summary>With the eel, the guard is stunned and the leaf opens; he is left alive.</summary>
        public void ShockTheGuard()
        {
            player.Watch("CB_Shock");
            player.Expect(Story.State("shock") && Story.State("underleaf") && !Story.State("guardeat"));
            player.Expect(InventoryController.Instance.HasItem(ItemTypes.Electrug));
        }

        /// <summary>In at the leaf's open end, through its holes (chewing the overgrown one open) and out again onto the bough.</summary>
        public void ThroughTheLeaf()
        {
            player.Unbroken(() =>
            {
                player.Watch("LeafEnterCB");
                player.Expect(Active("UnderLeafFloor") && Active("LeafWalker"));
                player.Watch("LeafDive11");
                player.Expect(Math.Abs(Ziv.Instance.Owner.Position.X - 24.8f) < 0.3f);
                player.Watch("LeafDive12");
                player.Expect(!Active("Cover13") && player.Find<ClickBubble>("LeafDive13").Enabled);
                player.Watch("LeafDive13");
                player.Watch("LeafUp11");
            });
            player.Expect(Active("UpperFloor") && !Active("UnderLeafFloor") && !Active("LeafWalker"));
            player.Expect(Math.Abs(Ziv.Instance.Owner.Position.X - 9) < 0.3f && Math.Abs(Ziv.Instance.Owner.Position.Y - BoughY9) < 0.15f);
        }
    }
}
