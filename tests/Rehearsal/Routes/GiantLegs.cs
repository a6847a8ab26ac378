/*
 * Plays location 3 from the landing to the tap that starts the elevator. GiantAndElevator is the
 * full tour with its detours, while WinHandle, SummonElevator and Board can also be called alone
 * for a shorter replay. Those three must run in that order: the handle won first is spent on the
 * box, and the elevator must be open before he can enter. Inside the cabin, the tour goes on with
 * the legs that turn the disks.
 */
namespace Rehearsal;

/// <summary>Play on the giant's moustache.</summary>
public static class GiantLegs
{
    extension(Player player)
    {
        /// <summary>From the portal to the take-off, with every detour and all three lamps.</summary>
        public void GiantAndElevator()
        {
            player.LandOnGiant();
            player.Unbroken(() =>
            {
                player.SeeDreams(shown: "Dart", hidden: "Rocket");
                player.AskForHint("NoHint");
                player.WanderLeft();
                player.WinHandle();
                // The same look as before with the two names swapped: winning the handle is what
                // changes which creature is out.
                player.SeeDreams(shown: "Rocket", hidden: "Dart");
                player.SummonElevator();
            });
            player.Unbroken(() =>
            {
                player.Watch("HelpBubbleCB");
                player.Board();
                player.StepOut();
                player.Board();
                player.WatchDiskLesson();
                player.AskForHint("SpinHint");
                player.ThinkBetterOfTheParty();
                player.Flash();
            });
            // Each errand ends with Ziv in control and the lamp gone, which lets the next one dial
            // straight away.
            player.Fish();
            player.Flowers();
            player.LeaveForParty();
        }

        /// <summary>It ends once the second chapter's card is made.</summary>
        public void LandOnGiant()
        {
            player.UntilScene("location3");
            // The scene's name alone is not enough: loading must be finished and the portal's flag
            // set before control is awaited.
            player.Until(() => Globals.Instance.AllLoaded && Flag("portal"));
            player.Wait(0.5f);
            player.UntilInControl();
            player.Expect(SaveManager.Instance.HasSaveBranch(SaveManager.BRANCH_LEV3));
            player.ExpectHeld(ItemTypes.Crystal);
        }

        // Both right arrows come first, then the walk back to the handle at the left; it ends with
        // the handle held, as SummonElevator requires.
        public void WinHandle()
        {
            player.WalkTo(2.5f);
            player.Watch("ArrowRight1");
            player.Watch("ArrowRight2");
            player.WalkTo(-3.5f);
            player.Watch("GetHandle");
            player.ExpectHeld(ItemTypes.Ruchka);
        }

        /// <summary>It ends with the door open and the game saved.</summary>
        public void SummonElevator()
        {
            player.WalkTo(-1.5f);
            player.Watch("ActivateBox");
            // The box uses the handle up, so none may be left.
            player.Expect(InventoryController.Instance.ItemsCount(ItemTypes.Ruchka) == 0);
            player.Watch("OpenElevator");
            player.Wait(0.3f);
        }

        public void Board()
        {
            player.Watch("EnterElevator");
            player.Expect(Flag("inside") && player.Disks.Enabled);
        }

        // Walking to -3.2 is enough to leave the cabin; the flag and the disks must both show it.
        private void StepOut()
        {
            player.WalkTo(-3.2f);
            player.Expect(Flag("outside") && !player.Disks.Enabled);
        }

        private void AskForHint(string hint)
        {
            var thought = player.Find<HelpBubble>(hint).PartL.Owner;
            // The help button is tapped with the astral view closed, and turning disks or looking
            // at dreams may have left it open.
            if (AstralController.Instance.EnableAstral)
                player.CloseAstral();
            player.Tap("HelpButton");
            player.Until(() => thought.Active, 2);
            player.Wait(2);
            // Waits for the thought to go again, so that it does not hang over the next step.
            player.Until(() => !thought.Active);
        }

        private void ThinkBetterOfTheParty()
        {
            player.Dial(Destination.Party);
            // Moving the big disk alone must undo the dialled party: no elevator state, the button
            // down and the take-off's click area gone.
            player.TurnBigDisk(240);
            player.UntilDisksRest();
            player.Expect(player.Disks is { ElevatorState: ElevatorDisks.ElevatorStates.None, Elevator.IsButtonUp: false });
            player.Expect(Scenes.Find("FlyupElevatorClickArea") == null);
        }

        private void WanderLeft()
        {
            player.Watch("ArrowLeft1");
            player.Watch("QuestBox");
            player.Watch("ArrowLeft2");
            player.Watch("ArrowLeft3");
            player.Expect(Ziv.Instance.Owner.Position.X.isNear(10, 0.3f));
        }

        // Whale1 must be out on both visits, whichever creature is shown. Once the view is closed,
        // the shown one and the whale must be gone too.
        private void SeeDreams(string shown, string hidden)
        {
            player.OpenAstral();
            player.Wait(3);
            player.Expect(IsOut(shown) && IsOut("Whale1") && !IsOut(hidden));
            player.CloseAstral();
            player.Expect(!IsOut(shown) && !IsOut("Whale1"));

            // A creature counts as out while it has an active animation, so the object itself must
            // be found even when it is hidden.
            bool IsOut(string creature) => player.Find<MultiObjectAnimation>(creature).GetActiveAnimation() != null;
        }
    }

    private static bool Flag(string name) => SceneEventsManager.Instance.GetState(name);
}
