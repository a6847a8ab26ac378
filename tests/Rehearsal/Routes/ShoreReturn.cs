namespace Rehearsal;

/// <summary>The last visit to the shore: back from the later stops for the space lamp, up the hill, down again and off.</summary>
public static class ShoreReturn
{
    extension(Player player)
    {
        /// <summary>
        /// Away to another location, and back by elevator as from a later stop: this one loads from its save as a transition,
        /// and the elevator's return plays.
        /// </summary>
        /// <param name="whileAway">What the later stops gave; it is saved there and travels along.</param>
        /// <param name="via">Where the trip goes meanwhile.</param>
        public void ComeBackByElevator(Action? whileAway = null, string via = "location3")
        {
            var here = Scenes.Current;
            Globals.Instance.LoadScene(via);
            player.UntilScene(via);
            player.UntilInControl();
            if (whileAway != null)
            {
                whileAway();
                player.Frames(2);
                SaveManager.Instance.Save();
            }
            Globals.Instance.LoadScene(here);
            player.UntilScene(here);
            player.Until(() => Globals.Instance.GameMode == Globals.GameModes.Cutscene);
            player.UntilInControl();
        }

        /// <summary>The first visit's help seen, then away, where the later stops' gains are set; the elevator brings him back.</summary>
        public void ComeBackFromLaterStops(int spikes, int[] events, params ItemTypes[] items)
        {
            player.AskTheElevator();
            player.ComeBackByElevator(() =>
            {
                InventoryController.Instance.Enabled = true;
                foreach (var item in items)
                    InventoryController.Instance.Add(item, playAnim: false);
                foreach (var happened in events)
                    WorldEvents.Instance.AddEvent(happened, "", true, 0, "");
                Ziv.Instance.SpikesCount = spikes;
            });
            player.Expect(Story.State("inside") && player.Disks.Enabled);
            player.Expect(!player.Find<ClickBubble>("PlugSpaceLamp").Enabled);
            player.StepOntoTheShore();
        }

        /// <summary>Onto the stung palm, and thrown up to the shaman's house.</summary>
        public void UpTheHill()
        {
            player.MountThePalm();
            player.ThrowUpTheHill();
        }

        /// <summary>Into the house and up to the shaman, who offers his talk.</summary>
        public void IntoTheHouse()
        {
            player.Watch("HouseEnterCA");
            player.WalkTo(35.6f);
        }

        /// <summary>Out of the house, over the hill's edge, and back aboard, where the space lamp waits to be plugged in.</summary>
        public void DownAndAboard()
        {
            player.Watch("HouseExitCA");
            player.Expect(Story.State("outside"));
            player.FallDownTheHill();
            player.StepBackIn();
            player.Expect(player.Find<ClickBubble>("PlugSpaceLamp").Enabled);
        }

        /// <summary>The space lamp in, and off: the flight lands at the gate of judgement with Ziv aboard.</summary>
        public void OffIntoSpace()
        {
            player.Tap("PlugSpaceLamp");
            player.UntilScene("location8");
            player.Landed();
            player.Expect(WorldEvents.Instance.Happened(WorldEventsList.HAS_SPACELAMP) && Story.State("inside"));
        }
    }
}
