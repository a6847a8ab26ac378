namespace Rehearsal;

/// <summary>The gate of judgement: the landing, the search, the line, and either ending.</summary>
public static class GateLegs
{
    extension(Player player)
    {
        /// <summary>Until the cabin has landed and opened. Nobody is signed in to a store here, and the gate's achievements say so.</summary>
        public void Landed()
        {
            player.Game.Errors.Expect("not authenticated");
            player.UntilInControl();
        }

        /// <summary>Out of the cabin, up to the gatekeeper, and searched: the pockets are empty and the road is open.</summary>
        public void ThroughTheGate()
        {
            player.TapFloor(-25);
            player.Until(() => Story.State("outside"));
            player.WalkTo(-10.2f, tolerance: .5f);
            player.Until(() => player.Find<ClickBubble>("SearchMe").Enabled);
            player.Watch("SearchMe");
            player.Expect(Story.State("pass") && InventoryController.Instance.Items.Count == 0);
        }

        /// <summary>Up behind the last of the line, which is judged, front first, until the aura offers its bubble.</summary>
        public void JudgedLine()
        {
            var line = player.Find<SO_loc8_Line>("Line");
            player.WalkTo(line.LastFreePlace!.Position.X);
            player.Until(() => player.Find<ClickBubble>("AuraCB").Enabled, seconds: 60 + 40 * line.Line.Count);
            // Near enough for the aura's bubble to be in view at 4:3 too.
            player.WalkTo(66);
        }

        /// <summary>No spikes: the amulet, haven, and the finish.</summary>
        public void GoodEnding()
        {
            player.Expect(Ziv.Instance.SpikesCount == 0);
            player.Watch("AuraCB");
            player.Expect(InventoryController.Instance.Amulet1on.Owner.Active);
            player.Tap("FinishCB");
            player.UntilScene("Finish");
            player.Expect(Preferences.Has(Depo.FinishGameMark));
        }

        /// <summary>Spikes: the portal, and the start of the world again.</summary>
        public void BadEnding()
        {
            player.Expect(Ziv.Instance.SpikesCount > 0);
            player.Tap("AuraCB");
            player.UntilScene("location2_2");
        }
    }
}
