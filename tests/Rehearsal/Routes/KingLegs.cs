namespace Rehearsal;

/// <summary>
/// The king at the far end of the forest, reached by the tree lamp after the theft. Each leg begins with Ziv in control
/// aboard or on the ground there, and leaves him in control.
/// </summary>
public static class KingLegs
{
    /// <summary>Where Ziv stops to deal with the king, facing him.</summary>
    public const float BeforeTheKing = -4.5f;

    private static ClickBubble[] Bubbles(Player player) => player.Find<RadioBubbles>("KingBubbles").Bubbles.ToArray();

    extension(Player player)
    {
        /// <summary>The names of the king's bubbles on offer just now.</summary>
        public string[] KingOffers => [.. Bubbles(player).Where(bubble => bubble.Enabled).Select(bubble => bubble.Owner.Name).Order()];

        public void LandAtTheKing()
        {
            player.UntilInControl();
            player.Expect(player.Aboard && Scenes.Current == "location7_2");
        }

        /// <summary>
        /// Ziv with what the story would have given him by now, saved aboard and come back to, as a later visit would: the
        /// king's mood is settled at load.
        /// </summary>
        public void ComeToTheKingWith(int spikes, params ItemTypes[] items)
        {
            player.Unbroken(() =>
            {
                InventoryController.Instance.Enabled = true;
                Ziv.Instance.SpikesCount = spikes;
                foreach (var item in items)
                    InventoryController.Instance.Add(item, playAnim: false);
                SaveManager.Instance.Save();
                player.Wait(0.5f);
            });
            player.Relaunch();
            player.UntilInControl();
            player.Expect(player.Aboard && Scenes.Current == "location7_2");
        }

        /// <summary>Out of the cabin and up to the king, who offers what Ziv's pockets allow.</summary>
        public void GoUpToTheKing()
        {
            if (player.Aboard)
                player.LeaveCabin(-20);
            player.WalkTo(BeforeTheKing + 1);
        }

        /// <summary>The good way: the energon into his box, and every spike is gone.</summary>
        public void GiveTheKingTheEnergon()
        {
            player.GoUpToTheKing();
            var give = player.KingOffers.Single(name => name.StartsWith("CB_Give"));
            player.Watch(give);
            player.Expect(Ziv.Instance.SpikesCount == 0 && SceneEventsManager.Instance.GetState("give"));
        }

        /// <summary>A spiky Ziv comes near, and the king takes fright for good.</summary>
        public void FrightenTheKing()
        {
            if (player.Aboard)
                player.LeaveCabin(-30);
            player.Unbroken(() =>
            {
                // The walk toward him is cut short by his fright, wherever Ziv then is.
                for (var taps = 0; !SceneEventsManager.Instance.GetState("scared"); taps++)
                {
                    player.Expect(taps < 20);
                    player.TapFloor(BeforeTheKing);
                    player.Wait(1);
                }
                player.UntilInControl();
            });
        }

        /// <summary>The evil way: one of the killings on offer, by its bubble.</summary>
        public void KillTheKing(string bubble)
        {
            player.GoUpToTheKing();
            player.Watch(bubble);
            player.Expect(SceneEventsManager.Instance.GetState("kill") && WorldEvents.Instance.Happened(WorldEventsList.KILL_KING));
        }

        /// <summary>Back aboard and on with the party lamp, to the shore.</summary>
        public void LeaveTheKingForTheShore()
        {
            player.WalkTo(-30);
            player.BoardCabin();
            foreach (var lamps in new[] { "LampsPhiz", "LampsAstral" })
                player.Find<MultiObjectAnimation>(lamps).ActivateSprite(Destination.Party.Lamp, true);
            player.Dial(Destination.Party);
            player.Tap("ca_party");
            player.UntilScene("location4");
            player.UntilInControl();
        }
    }
}
