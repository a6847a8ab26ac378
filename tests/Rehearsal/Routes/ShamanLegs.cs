namespace Rehearsal;

/// <summary>The round shaman's hill on the snow field, and both ways to his drum.</summary>
public static class ShamanLegs
{
    /// <summary>Ziv's mark before the shaman's crack.</summary>
    private const float Mark = -27;

    extension(Player player)
    {
        /// <summary>Wakes him with his drum and pulls him out in time; he then waddles after Ziv, down to the fire.</summary>
        public void RescueTheShaman()
        {
            player.WalkTo(Mark);
            player.Watch("Choo3HelpCB");
            player.Watch("Choo3Help2CB");
            player.Expect(SceneEventsManager.Instance.GetState("choo3"));
        }

        /// <summary>Wakes him with his drum and does nothing more: he falls into the crack, and Ziv keeps the drum.</summary>
        public void LetTheShamanFall()
        {
            player.WalkTo(Mark);
            player.Watch("Choo3HelpCB");
            player.Until(() => WorldEvents.Instance.Happened(WorldEventsList.KILL_CHUKCHA), CS_loc5_HelpChoo3.TimeToHelp + 1);
            player.Until(() => Ziv.Instance.SpikesCount > 0, 5);
            player.UntilInControl();
        }

        /// <summary>Roars the snow down on him, then digs the drum out of the heap.</summary>
        public void BuryTheShaman()
        {
            player.WalkTo(Mark);
            player.Watch("Choo3RoarCB");
            player.Expect(WorldEvents.Instance.Happened(WorldEventsList.KILL_CHUKCHA));
            player.Watch("GetDrumCB");
            player.Expect(InventoryController.Instance.HasItem(ItemTypes.Drum));
        }
    }
}
