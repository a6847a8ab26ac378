/*
 * Plays the chasm scene in short legs that Opening and PlantAndRollers string together for a whole
 * visit. Order matters: the egg, the roar, the walk to the edge and the crossing each start where
 * the one before left Ziv. Several legs end by checking position, spikes or items, so a failure
 * shows up in the leg that caused it.
 */
namespace Rehearsal;

/// <summary>The stretches of play at the chasm.</summary>
public static class Location1Legs
{
    extension(Player player)
    {
        /// <summary>The shortest way from the main menu to the cave. It ends as the cave opens.</summary>
        public void Opening()
        {
            player.NewGame();
            player.Hatch();
            player.RoarFree();
            player.WalkToTheEdge();
            player.CrossChasm();
            player.LeaveByHand("CallHand");
        }

        /// <summary>The return with the rollers, from the chasm's opening to the cave's.</summary>
        public void PlantAndRollers()
        {
            player.PutOnRollers();
            player.LeaveByHand("CallHandInRollers");
        }

        // Must begin without spikes, since EatPlant expects exactly one after the meal; putting on
        // the rollers brings the count back to 0 and uses them up.
        public void PutOnRollers()
        {
            player.UntilScene("location1");
            player.UntilInControl();
            player.Expect(Ziv.Instance.Direction == Directions.LEFT && InventoryController.Instance.HasItem(ItemTypes.Rollers));
            player.Watch("TalkToPlant");
            player.Watch("RoarAtPlant");
            player.EatPlant();
            player.Watch("PutOnRollers");
            player.Expect(Ziv.Instance.SpikesCount == 0 && !InventoryController.Instance.HasItem(ItemTypes.Rollers));
        }

        public void CrackTheEgg()
        {
            player.Tap("EggFirst");
            player.Tap("EggSecond");
            player.Tap("EggThird");
        }

        /// <summary>Up to the end of the dragon's lesson.</summary>
        public void Hatch()
        {
            player.CrackTheEgg();
            player.Watch("TalkToDragon");
        }

        // Ends with Ziv active, facing right and within 0.05 of x = -8.8; standing at -8.7 would
        // fail.
        public void RoarFree()
        {
            player.Watch("RoarInEgg");
            player.Expect(Ziv.Instance is { isActive: true, Direction: Directions.RIGHT } && Math.Abs(player.Sight.HeroX + 8.8f) < 0.05f);
        }

        public void WalkToTheEdge()
        {
            player.Wait(3);
            player.WalkTo(-4.7f);
            player.Until(() => SceneEventsManager.Instance.GetState("walkhelp"));
            player.UntilInControl();
        }

        // The jump is tapped straight after the tease because the offer lapses if it is left
        // alone. The landing at 5.786 is on the far side, past x = 0.
        public void CrossChasm()
        {
            player.Tap("Tease");
            player.Tap("JumpOn");
            player.Until(() => SceneEventsManager.Instance.GetState("TentakleFinished"));
            player.UntilInControl();
            player.Expect(Math.Abs(player.Sight.HeroX - 5.786f) < 0.05f);
        }

        public void EatPlant()
        {
            player.Watch("EatPlant");
            player.Expect(Ziv.Instance.SpikesCount == 1 && InventoryController.Instance.HasItem(ItemTypes.Shipastik));
        }

        // Returns as soon as location2 is the current scene, so a caller that goes on playing
        // there must wait for control itself.
        public void LeaveByHand(string bubble)
        {
            player.Tap(bubble);
            player.UntilScene("location2");
        }
    }
}
