using static Rehearsal.Story;

namespace Rehearsal;

/// <summary>The flying eyes, the totem, and the way out of the cave.</summary>
public static class EyeLegs
{
    extension(Player player)
    {
        public void FeedTheRidge()
        {
            player.WalkTo(-5);
            player.Watch("ThrowEyeClickBubble");
            player.Expect(State("EyesOpened") && !InventoryController.Instance.HasItem(ItemTypes.Eye));
        }

        /// <summary>With the fans off. He misses the rope once.</summary>
        public void RideToTheRope()
        {
            player.MountAnEye();
            player.UntilInControl();
            player.Expect(!State("Rope4Used") && player.Sight.HeroX > 7);

            player.MountAnEye();
            player.Tap("JumpRope4ClickBubble", 20);
            player.UntilInControl();
            player.Expect(State("Rope4Used"));
        }

        /// <summary>From the insect until the crystal is eaten and the totem stands open.</summary>
        public void GrowTheTotem()
        {
            player.Watch("TryEatBugClickBubble");
            player.Watch("UseBugClickBubble");
            player.Watch("EatCristalClickBubble");
            player.ExpectHeld(ItemTypes.Crystal);
            player.Until(() => State("TotemOpened"), 5);
        }

        /// <summary>From the insect to the first look with second sight, which closes the totem.</summary>
        public void EatTheCrystal()
        {
            player.GrowTheTotem();
            player.Wait(2);

            player.Unbroken(() =>
            {
                player.OpenAstral();
                player.Expect(State("TotemClosed"));
                player.Wait(3);
                player.CloseAstral();
            });
        }

        /// <summary>With the fans on. Without second sight he passes the portal and falls; then he takes it.</summary>
        public void RideToPortal()
        {
            player.MountAnEye();
            player.UntilInControl();
            player.Expect(player.Sight.HeroX < 0);

            player.MountAnEye();
            player.OpenAstral();
            player.Tap("ToPortal", 20);
            player.UntilScene("location3");
        }

        public void MountAnEye()
        {
            player.WalkTo(-5);
            player.Until(() => !player.Find<ClickBubble>("JumpOnEyeClickBubble").Enabled, 5);
            player.Tap("JumpOnEyeClickBubble", 20);
            player.Until(() => Globals.Instance.GameMode == Globals.GameModes.ActionScene, 10);
        }
    }
}
