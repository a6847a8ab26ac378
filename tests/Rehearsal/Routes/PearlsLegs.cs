namespace Rehearsal;

/// <summary>
/// The five pearl games of the lush forest, the machine that takes their pearls, the theft of the energon and Mr Cap. The
/// ground's legs begin with Ziv in control on the forest floor, the bough's on the bough.
/// </summary>
public static class PearlsLegs
{
    private static bool Won(string game) => SceneEventsManager.Instance.GetState(game);

    private static int Held(ItemTypes item) => InventoryController.Instance.ItemsCount(item);

    extension(Player player)
    {
        /// <summary>The pink fly over the king's clearing: knocked down, burst, and its pearl licked up.</summary>
        public void BurstTheFly()
        {
            player.WalkTo(-6);
            var fly = player.Find<MultiObjectAnimation>("PearlFly");
            player.Unbroken(() =>
            {
                player.Tap("FlyClickArea");
                player.Until(() => fly.GetMainAnimator("down")!.Owner.Active && !fly.GetMainAnimator("down")!.Playing, 10);
                player.Tap("FlyDownArea");
                player.Until(() => player.Find<ClickBubble>("Gam2TakePearl").Enabled, 5);
                player.Watch("Gam2TakePearl");
            });
            player.Expect(Won("gam2"));
        }

        /// <summary>The pull plant by the mound: hold, climb, haul the bell down, and be thrown back with the pearl.</summary>
        public void PullThePlant()
        {
            player.WalkTo(22);
            player.Unbroken(() =>
            {
                player.Tap("PullTap1CB");
                player.Until(() => Globals.Instance.GameMode == Globals.GameModes.ActionScene, 20);
                player.Tap("PullTap2Area");
                player.Until(() => player.Find<MultiObjectAnimation>("PullPlant").CurrentAnimation?.Owner.Name == "tap2loop"
                    && Globals.Instance.GameMode == Globals.GameModes.ActionScene, 10);
                player.Drag("PullArea", new Vector2(0, -400), 1);
                player.Until(() => Won("gam4") && player.Sight.WhyNotInControl() == null, 20);
            });
        }

        /// <summary>The big face: the moth driven from the crown to the lip of the mouth, and snapped up there.</summary>
        public void CatchTheMoth()
        {
            player.WalkTo(40);
            foreach (var viewer in new[] { "Vantus6", "Vantus1", "Vantus5", "Vantus3" })
                player.Watch(viewer);
            player.Expect(Won("gam3"));
        }

        /// <summary>Along the floor, each bugeye creature's game to its loose eye, and the eye licked up.</summary>
        public void CollectTheBugeyes()
        {
            player.WalkTo(17);
            player.LickUpTheEye("Bugeye5TakeEye");
            player.WalkTo(28);
            player.Tap("Bugeye2ClickArea1");
            player.Tap("Bugeye2ClickArea2");
            player.LickUpTheEye("Bugeye2TakeEye");
            player.WalkTo(34);
            foreach (var lid in new[] { "Bugeye3ClickArea1", "Bugeye3ClickArea2", "Bugeye3ClickArea3" })
                player.Tap(lid);
            player.LickUpTheEye("Bugeye3TakeEye");
            player.WalkTo(45);
            var dancer = player.Find<MultiObjectAnimation>("Bugeye4");
            for (var move = 0; move < 5; move++)
            {
                player.Until(() => !dancer.CurrentAnimation!.Playing, 3);
                player.Tap("Bugeye4ClickArea");
            }
            player.LickUpTheEye("Bugeye4TakeEye");
            player.WalkTo(5);
            player.Unbroken(() =>
            {
                player.Tap("Bugeye1ClickArea");
                player.Tap("Bugeye1EyeClickArea");
            });
            player.LickUpTheEye("Bugeye1TakeEye");
            player.Expect(Held(ItemTypes.Bugeye) == 5);
        }

        public void LickUpTheEye(string bubble)
        {
            player.Until(() => player.Find<ClickBubble>(bubble).Enabled, 8);
            player.Wait(1.5f);
            var eye = player.Find<ClickBubble>(bubble).Owner.Position.X;
            if (Math.Abs(eye - player.Sight.HeroX) > 4)
                player.WalkTo(eye - 2);
            player.Watch(bubble);
        }

        /// <summary>On the bough, over the spider: five eyes for its pearl.</summary>
        public void TradeTheEyes()
        {
            player.WalkTo(4.6f);
            player.Watch("SpiderGiveCB");
            player.Expect(Won("gam5"));
        }

        /// <summary>On the bough: the Gusya woken, to let itself down its shaft.</summary>
        public void WakeTheGusya()
        {
            player.WalkTo(12.6f);
            player.Watch("GusyaGoDownCB");
            player.Expect(Won("gusyadown"));
        }

        /// <summary>On the bough, every pearl held into the machine; with the fifth, the energon comes down onto its leaf.</summary>
        public void FeedTheMachine()
        {
            player.WalkTo(-4.3f);
            player.Watch("MachineInputCB");
            player.Expect(Held(ItemTypes.Pearl) == 0);
        }

        /// <summary>The theft: the forest shakes Ziv down to its floor with the energon.</summary>
        public void TakeTheEnergon()
        {
            player.Watch("TakeEnergonCB");
            player.Expect(InventoryController.Instance.HasItem(ItemTypes.Energon));
        }

        /// <summary>After the quake, Mr Cap rolled back onto his feet.</summary>
        public void HelpMrCap()
        {
            player.WalkTo(14.8f);
            player.Watch("MrCapHelpCB");
            player.Expect(Won("savecap"));
        }

        /// <summary>After the quake, Mr Cap sucked up.</summary>
        public void EatMrCap()
        {
            player.WalkTo(14.8f);
            player.Watch("MrCapEatCB");
            player.Expect(WorldEvents.Instance.Happened(WorldEventsList.KILL_MRCAP));
        }
    }
}
