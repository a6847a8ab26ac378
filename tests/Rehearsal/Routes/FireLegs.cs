namespace Rehearsal;

/// <summary>Play in the fire cave and about the ice crystal on the snow field.</summary>
public static class FireLegs
{
    extension(Player player)
    {
        public SO_loc5_FireGame FireGame => player.Find<SO_loc5_FireGame>("FireGame");

        public float CristalX => player.Thing("CristalHolder").Position.X;

        public SceneObject Thing(string name) => player.Sight.Named(name).Single();

        /// <summary>Up the hill to the frozen shaman: his drum, and a hand out of the snow in time.</summary>
        public void RescueTheShamanForHisDrum()
        {
            player.WalkTo(-27);
            player.Watch("Choo3HelpCB");
            player.Watch("Choo3Help2CB");
            player.Expect(InventoryController.Instance.HasItem(ItemTypes.Drum) && Story.State("choo3"));
        }

        /// <summary>One pull of the crystal, from where Ziv stands now.</summary>
        public void PullCristal() => player.Watch("CristalClickBubble");

        /// <summary>From the left of the crystal, pull by pull until it stands at the fire.</summary>
        public void PullCristalToTheFire()
        {
            for (var pulls = 0; player.Find<ClickBubble>("CristalClickBubble").Enabled; pulls++)
            {
                player.Expect(pulls < 10);
                player.WalkTo(player.CristalX + CS_loc5_PullCristal.LeftSpot - 1.5f);
                player.PullCristal();
            }
        }

        public void SetUpTheDrum()
        {
            player.WalkTo(48);
            player.Watch("InstallDrumClickBubble");
        }

        /// <summary>Up to the drum, until the shamans play and the drum takes taps.</summary>
        public void TakeTheDrum()
        {
            player.WalkTo(48);
            player.Tap("UseDrumClickBubble");
            player.Until(() => Globals.Instance.GameMode == Globals.GameModes.ActionScene, 10);
        }

        /// <summary>A tap on the drum within the next beat's window.</summary>
        public void HitTheBeat()
        {
            var game = player.FireGame;
            player.Until(() => !game.CanTap, 3);
            player.Until(() => game.CanTap, 5);
            player.Tap("DrumCA", 1);
        }

        /// <summary>A tap on the drum between beats.</summary>
        public void MissTheBeat()
        {
            var game = player.FireGame;
            player.Until(() => !game.CanTap, 3);
            player.Tap("DrumCA", 1);
        }

        /// <summary>The whole drum game in one go: a beat hit, one missed, and on in time until the rhino breaks out.</summary>
        public void DrumTheRhinoOut() => player.Unbroken(() =>
        {
            player.HitTheBeat();
            player.MissTheBeat();
            player.DrumTheRhinoFree();
        });

        /// <summary>The rhino breaks into the lamp-man's cave, and Ziv is dug out of the snow it throws him into.</summary>
        public void DigOutOfTheHeap()
        {
            player.UntilInControl();
            player.Expect(!Ziv.Instance.isActive && player.Find<ClickBubble>("CaveEnterCB").Enabled);
            player.Tap("ZivUnderSnowClickArea");
            player.Until(() => Ziv.Instance.isActive, 4);
            player.UntilInControl();
        }

        /// <summary>In time until the rhino is free; when the fire stands high with nothing melting, a miss and a hit try again.</summary>
        public void DrumTheRhinoFree()
        {
            var game = player.FireGame;
            var drum = player.Thing("DrumCA");
            for (var taps = 0; drum.ActiveInScene; taps++)
            {
                player.Expect(taps < 60);
                if (game.Points >= 5)
                    player.MissTheBeat();
                else
                    player.HitTheBeat();
            }
        }
    }
}
