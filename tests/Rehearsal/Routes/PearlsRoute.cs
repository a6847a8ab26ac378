namespace Rehearsal;

public sealed class PearlsRoute : Route
{
    public override string Summary =>
        "On from the fruit route: the five pearls of the lush forest (the dive onto Mr Cap for the Gusya's, the fly, the face, " +
        "the pull plant, the bugeyes for the spider's), the machine and the energon, the quake, Mr Cap helped up; by the tech " +
        "lamp to the rainy wood, the energon traded for the Hand, the nerd roared off his wrench, the hold-up that takes the " +
        "energon back and knocks the hermit down, and the tree lamp on.";

    public override void Play(Player player) => player.PlayThePearlsOn(evil: false);
}

/// <summary>The story from the fruit route's end to the tree lamp after the hold-up, kind or cruel at each choice.</summary>
public static class PearlsStory
{
    extension(Player player)
    {
        /// <param name="evil">Cruel from the fruit route's end on.</param>
        /// <param name="evilFromTheStart">Cruel on the way to the fruit as well.</param>
        public void PlayThePearlsOn(bool evil, bool evilFromTheStart = false)
        {
            player.PlayTheFruitOn(evilFromTheStart);
            player.UpTheTrunk();
            if (evil)
                player.EatTheStunnedGuard();
            player.DiveForTheGusyasPearl();
            // Into the king's clearing from the left, with the fly in view before it is tapped.
            player.WalkTo(-12);
            player.BurstTheFly();
            player.CatchTheMoth();
            player.PullThePlant();
            player.CollectTheBugeyes();
            player.WalkTo(-11.9f);
            player.UpTheTrunk();
            player.TradeTheEyes();
            player.FeedTheMachine();
            player.TakeTheEnergon();
            if (evil)
                player.EatMrCap();
            else
                player.HelpMrCap();
            player.OffToTheRainyWood();
            player.TradeTheEnergonForTheHand();
            player.ScareOffTheNerd();
            player.HoldUpTheHermits(kill: evil);
            player.LeaveForTheKing();
        }

        /// <summary>On the bough, the guard left stunned by the eel is sucked up.</summary>
        public void EatTheStunnedGuard()
        {
            player.WalkTo(1);
            player.Watch("CB_EatShoked");
            player.Expect(Story.State("guardeat"));
        }

        /// <summary>The Gusya woken and down its shaft; in under the leaf, down hole 15 onto Mr Cap, his pearl, and the jump down.</summary>
        public void DiveForTheGusyasPearl()
        {
            player.WakeTheGusya();
            player.Watch("LeafEnterCB");
            player.Watch("LeafDive15");
            player.Watch("GusyaPearlCB");
            player.Expect(Story.State("gam1"));
            player.Watch("JumpDownCB");
        }

        /// <summary>Back to the cabin, and by the tech lamp to the grey wood, now in rain, for its first landing and its card.</summary>
        public void OffToTheRainyWood()
        {
            player.WalkTo(-30);
            player.BoardCabin();
            player.Unbroken(() =>
            {
                player.Dial(Destination.Tech);
                player.Tap("ca_tech2");
            });
            player.UntilScene("location6_2");
            player.LandInWood();
            player.Until(() => SaveManager.Instance.HasSaveBranch(CS_loc6_2_Arrive.Card), 3);
        }

        /// <summary>Up to the hermits: the energon for the Hand.</summary>
        public void TradeTheEnergonForTheHand()
        {
            player.LeaveCabin(30);
            player.WalkTo(-56.9f);
            player.Watch("CB_Energon");
            player.Expect(InventoryController.Instance.HasItem(ItemTypes.Hand) && !InventoryController.Instance.HasItem(ItemTypes.Energon));
        }

        /// <summary>By his fire the nerd bonks Ziv, flees his roar, and leaves his wrench in the mud to be licked up.</summary>
        public void ScareOffTheNerd()
        {
            player.WalkTo(14);
            player.Watch("NerdSpeakCB");
            player.Watch("NerdRoarCB");
            player.Expect(Story.State("afraid"));
            player.Watch("GetWrenchCB");
            player.Expect(InventoryController.Instance.HasItem(ItemTypes.Wrench));
        }

        /// <summary>Back at the hermits with the wrench: the energon taken back, and the hermit knocked out or shot.</summary>
        public void HoldUpTheHermits(bool kill)
        {
            player.WalkTo(-56.9f);
            player.Unbroken(() =>
            {
                player.Tap("CB_Wrench");
                player.Until(() => player.Find<ClickBubble>(kill ? "CB_Kill" : "CB_Hit").Enabled, 20);
                player.Tap(kill ? "CB_Kill" : "CB_Hit");
                player.UntilInControl();
            });
            player.Expect(InventoryController.Instance.HasItem(ItemTypes.Energon) && InventoryController.Instance.HasItem(ItemTypes.Hand));
            player.Expect(WorldEvents.Instance.Happened(WorldEventsList.KILL_OUTSIDER) == kill);
        }

        /// <summary>
        /// Aboard with the Hand, the tree lamp to the king. Until his forest is there, the game goes back to the main menu and
        /// the save still continues here.
        /// </summary>
        public void LeaveForTheKing()
        {
            var here = Scenes.Current;
            var next = Scenes.Exists("location7_2") ? "location7_2" : "MainMenu";
            if (next == "MainMenu")
                player.Game.Errors.Expect("ENGINE= Unknown scene::location7_2");
            player.WalkTo(42);
            player.BoardCabin();
            player.Unbroken(() =>
            {
                player.Dial(Destination.Tree);
                player.Tap("ca_tree2");
            });
            player.UntilScene(next);
            if (next == "MainMenu")
                player.Expect(SaveManager.Instance.ContinueLevel == here);
        }
    }
}
