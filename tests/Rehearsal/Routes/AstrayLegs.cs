namespace Rehearsal;

/// <summary>
/// Off the routes' order, back and forth between the later stops: the shaman asked too early, the king met too spiky. Each leg
/// begins and ends with Ziv in control.
/// </summary>
public static class AstrayLegs
{
    extension(Player player)
    {
        /// <summary>The shaman's offers just now, by their bubbles' names.</summary>
        public string[] ShamanOffers => [.. player.Find<RadioBubbles>("ShamanOffers").Bubbles
            .Where(bubble => bubble.Enabled).Select(bubble => bubble.Owner.Name).Order()];

        /// <summary>
        /// Just after the theft, as the lush forest would send him on: its spikes and world events, the lamps that locations 3 to 6
        /// mounted, and what he carries; saved aboard and come back to.
        /// </summary>
        public void SetOutAfterTheTheft(int spikes, params ItemTypes[] items)
        {
            player.Unbroken(() =>
            {
                InventoryController.Instance.Enabled = true;
                WorldEvents.Instance.AddEvent(WorldEventsList.STEAL_ENERGON, "", true, 0, "");
                Ziv.Instance.SpikesCount = spikes;
                foreach (var item in items)
                    InventoryController.Instance.Add(item, playAnim: false);
                foreach (var lamps in new[] { "LampsPhiz", "LampsAstral" })
                    foreach (var destination in new[] { Destination.Party, Destination.Snow, Destination.Tech, Destination.Tree })
                        player.Find<MultiObjectAnimation>(lamps).ActivateSprite(destination.Lamp, true);
                SaveManager.Instance.Save();
                player.Wait(0.5f);
            });
            player.Relaunch();
            player.UntilInControl();
            player.Expect(player.Aboard);
        }

        /// <summary>
        /// Aboard with the energon and without the Hand: the tree lamp goes back to the lush forest, where nobody takes the energon,
        /// and never on to the king. He is left aboard there.
        /// </summary>
        public void NoKingWithoutTheHand()
        {
            player.Unbroken(() =>
            {
                player.Dial(Destination.Tree);
                player.Expect(!player.Thing("ca_tree2").Active, "no start area for the king");
                player.Tap("ca_tree");
            });
            player.UntilScene("location7");
            player.UntilInControl();
            player.Expect(player.Aboard && InventoryController.Instance.HasItem(ItemTypes.Energon));
        }

        /// <summary>From the shore, up the palm to the house and the shaman, who will not deal with a spiky, unarmed Ziv.</summary>
        public void RefusedByTheShaman()
        {
            player.StepOntoTheShore();
            player.UpTheHill();
            player.IntoTheHouse();
            player.Until(() => player.ShamanOffers.Length > 0, 3);
            player.Expect(player.ShamanOffers.SequenceEqual(["CB_SpeakAngry2"]), "only the angry talk");
            player.Watch("CB_SpeakAngry2");
            player.Watch("HouseExitCA");
            player.FallDownTheHill();
            player.StepBackIn();
        }

        /// <summary>Aboard anywhere after the theft: the tech lamp, to the grey wood in rain.</summary>
        public void BackToTheRainyWood()
        {
            player.Unbroken(() =>
            {
                player.Dial(Destination.Tech);
                player.Tap("ca_tech2");
            });
            player.UntilScene("location6_2");
            player.UntilInControl();
        }

        /// <summary>Aboard in the grey wood: the party lamp, to the shore.</summary>
        public void FromTheWoodToTheShore()
        {
            player.WalkTo(42);
            player.BoardCabin();
            player.Unbroken(() =>
            {
                player.Dial(Destination.Party);
                player.Tap("ca_party");
            });
            player.UntilScene("location4");
            player.UntilInControl();
        }

        /// <summary>Armed at last: up the hill again, the shaman shot, the space lamp from his body, and off into space.</summary>
        public void KillTheShamanForTheLamp()
        {
            player.StepOntoTheShore();
            player.UpTheHill();
            player.IntoTheHouse();
            player.Watch("CB_KillShaman");
            player.Expect(WorldEvents.Instance.Happened(WorldEventsList.KILL_SHAMAN) && Ziv.Instance.SpikesCount == Ziv.MaxSpikes);
            player.Watch("GetSpaceLampCB");
            player.DownAndAboard();
            player.OffIntoSpace();
        }
    }
}
