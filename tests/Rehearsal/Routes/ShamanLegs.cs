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

        /// <summary>A word with each drummer at the fire, who answers in pictures.</summary>
        public void TalkToTheDrummers()
        {
            foreach (var (mark, drummer) in new[] { (49.3f, "Choo1"), (54.6f, "Choo2") })
            {
                player.WalkTo(mark);
                player.Watch($"{drummer}ClickBubble");
            }
        }

        /// <summary>A knock on the lamp-man's shut door, which only hurts Ziv's hand.</summary>
        public void KnockOnTheLampManDoor()
        {
            player.WalkTo(107);
            player.Watch("KnokClickBubble");
            player.Expect(player.Find<ClickBubble>("KnokClickBubble").Enabled);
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
