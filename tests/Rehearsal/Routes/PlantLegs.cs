namespace Rehearsal;

/// <summary>
/// Play at the Shipastik's bank: the Shipastik back in the ground, talked to and roared at; the seed out of its pod; the
/// sprout pulled up to the twig and shaken until the fruit drops; and the fruit taken to the worm of the grey wood for the eel.
/// </summary>
public static class PlantLegs
{
    private const int ShakesPerDrag = 6;

    extension(Player player)
    {
        /// <summary>The carried Shipastik planted, one spike the fewer; a talk, and a roar that shuts the eyes plant's shield.</summary>
        public void PlantAndRoarAtTheShipastik()
        {
            player.WalkTo(70.4f);
            var spikes = Ziv.Instance.SpikesCount;
            player.Watch("PlantShipastikCB");
            player.Expect(Ziv.Instance.SpikesCount == Math.Max(spikes - 1, 0), $"{spikes} spikes less one, not {Ziv.Instance.SpikesCount}");
            player.Expect(!InventoryController.Instance.HasItem(ItemTypes.Shipastik));
            player.Watch("TalkShipastik1CB");
            player.Watch("RoarShipastikCB");
            player.Expect(Story.State("shield"));
        }

        /// <summary>Two taps crack and burst the pod, and Ziv's tongue takes the seed off the ground.</summary>
        public void TakeTheSeed()
        {
            player.WalkTo(71.5f);
            player.Tap("PodTap1");
            player.Tap("PodTap2");
            player.Watch("TakeSeedCB");
            player.ExpectHeld(ItemTypes.Seed);
        }

        /// <summary>The seed planted by the shielded eyes plant, its sprout pulled up and shaken, and the fallen fruit taken.</summary>
        public void GrowTheFruit()
        {
            player.WalkTo(76.6f);
            player.Watch("PlantSeedCB");
            player.PullTheSprout(4.6f);
            player.Expect(player.Sight.Named("ShakeSprout").Single().Active, "the sprout to be wound round the twig");
            player.Unbroken(() =>
            {
                for (var drag = 0; drag < 5 && !Story.State("rostok"); drag++)
                    player.ShakeTheSprout();
            });
            player.Expect(Story.State("rostok"));
            player.Watch("TakeFruitCB");
            player.ExpectHeld(ItemTypes.Fruit);
        }

        /// <summary>A drag from the sprout's seedling straight up, by so many units of the world.</summary>
        public void PullTheSprout(float units)
        {
            var from = player.Aim("PullSprout");
            player.Begin("pull the sprout");
            player.Drag(from, from + Vector2.UnitY * units * PixelsPerUnit(), seconds: 0.8f);
        }

        /// <summary>One drag on the wound sprout, down and up again a few times.</summary>
        public void ShakeTheSprout()
        {
            var from = player.Aim("ShakeSprout");
            player.Begin("shake the sprout");
            var depth = 0.35f * PixelsPerUnit();
            player.Drag(share => from - Vector2.UnitY * depth * MathF.Abs(MathF.Sin(share * MathF.PI * ShakesPerDrag)), seconds: 3);
            player.Wait(0.5f);
        }

        /// <summary>
        /// By the tech lamp to the grey wood, where the worm takes the fruit and shakes off the eel; on the evil road the eel
        /// shocks the bully and then his fallen crony; by the tree lamp back.
        /// </summary>
        public void FetchTheEel(bool evil = false)
        {
            player.WalkTo(-30);
            player.RideTo(Destination.Tech, "ca_tech", "location6");
            player.LeaveCabin(30);
            player.Watch("WormGiveFruitClickBubble");
            player.Watch("GetElectrugClickBubble");
            player.ExpectHeld(ItemTypes.Electrug);
            if (evil)
                player.ShockTheNerds();
            player.WalkTo(42);
            player.RideTo(Destination.Tree, "ca_tree", "location7");
            player.LeaveCabin(-30);
        }

        /// <summary>The bully shocked, one spike the fewer, and the crony he knocks down shocked where he lies, one the more.</summary>
        public void ShockTheNerds()
        {
            player.WalkTo(-3);
            var spikes = Ziv.Instance.SpikesCount;
            player.Watch("ShockNerd1ClickBubble");
            player.Expect(Story.State("nerd1shock") && Ziv.Instance.SpikesCount == Math.Max(spikes - 1, 0));
            player.WalkTo(17);
            player.Watch("Nerd2ShockClickBubble");
            player.Expect(Story.State("nerd2shock") && Ziv.Instance.SpikesCount == Math.Max(spikes - 1, 0) + 1);
        }

        /// <summary>The planted Shipastik, roared at, sucked up again: the spike and the plant back, and a kill.</summary>
        public void EatTheShipastik()
        {
            player.WalkTo(70.4f);
            var spikes = Ziv.Instance.SpikesCount;
            player.Watch("EatShipastikCB");
            player.Expect(Ziv.Instance.SpikesCount == spikes + 1 && WorldEvents.Instance.Happened(WorldEventsList.KILL_SHIPASTIK));
            player.ExpectHeld(ItemTypes.Shipastik);
        }

        /// <summary>Aboard, the disks to a lamp's mode, its button, and out at the next stop with the cabin landed.</summary>
        private void RideTo(Destination mode, string button, string scene)
        {
            player.BoardCabin();
            player.Unbroken(() =>
            {
                player.Dial(mode);
                player.Tap(button);
            });
            player.UntilScene(scene);
            player.UntilInControl();
        }
    }

    private static float PixelsPerUnit() => Camera.Main!.WorldToScreen(Vector2.UnitY).Y - Camera.Main.WorldToScreen(Vector2.Zero).Y;
}
