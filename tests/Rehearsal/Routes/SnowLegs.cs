namespace Rehearsal;

/// <summary>Play at the elevator's stop on the snow field.</summary>
public static class SnowLegs
{
    extension(Player player)
    {
        public SO_loc5_ElevatorSnow CabinSnow => player.Find<SO_loc5_ElevatorSnow>("EleSnow");

        public bool Aboard => SceneEventsManager.Instance.GetState("inside");

        /// <summary>From New Game to the snow field, with the fish from the giant's cabin and none of the shore's detours.</summary>
        public void OverTheShoreToTheSnow()
        {
            player.ThroughTheCave();
            player.GiantAndElevator();
            player.Ride();
            player.AskTheElevator();
            player.StepOntoTheShore();
            player.TradeWithTheRapper();
            player.StepBackIn();
            player.PlugTheSnowLamp();
            player.LeaveForTheSnow();
            player.UntilScene("location5");
        }

        /// <summary>From the snow field's first arrival, until Ziv may leave the cabin and the chapter's card is made.</summary>
        public void LandOnSnow()
        {
            player.UntilInControl();
            player.Until(() => SaveManager.Instance.HasSaveBranch(SaveManager.BRANCH_LEV5), 3);
        }

        /// <summary>Out onto the field: a tap anywhere outside the cabin sends Ziv there.</summary>
        public void LeaveCabin(float x = 16)
        {
            player.WalkTo(x);
            player.Expect(!player.Aboard);
        }

        public void BoardCabin()
        {
            player.Watch("EnterElevator");
            player.Expect(player.Aboard);
        }

        /// <summary>Far enough from the cabin that it cannot be seen, for the snow to settle on it.</summary>
        public void WanderOff()
        {
            player.WalkTo(48);
            player.Wait(2.5f);
        }

        /// <summary>Out, far off and up the hill while snow settles on the cabin to its deeper level, and back aboard.</summary>
        public void SnowOnTheCabin()
        {
            player.LeaveCabin();
            player.WanderOff();
            player.WalkTo(8);
            player.ClimbTheHill();
            player.Expect(player.CabinSnow.GetState == SO_loc5_ElevatorSnow.States.Snow2);
            player.WalkTo(10);
            player.BoardCabin();
        }

        /// <summary>Back aboard with the lamp from the cave: it goes in at the second go, once Ziv has found a way to reach.</summary>
        public void MountTheTechLamp()
        {
            player.WalkTo(16);
            player.BoardCabin();
            player.Watch("TechLamp1ClickBubble");
            player.Expect(Story.State("lamp1"));
            player.LeaveCabin();
            player.BoardCabin();
            player.Watch("TechLamp2ClickBubble");
            player.Expect(!InventoryController.Instance.HasItem(ItemTypes.LampTech) && player.DiskReader.HasLamp(Destination.Tech.Lamp));
        }

        /// <summary>The tech lamp's flight, until the grey wood is loaded: what happens there is the wood's own route.</summary>
        public void LeaveForTheWood()
        {
            player.Unbroken(() =>
            {
                player.Dial(Destination.Tech);
                player.Tap("ca_tech");
            });
            player.UntilScene("location6");
        }

        /// <summary>
        /// The snow field from New Game, as short as it goes, to the tech lamp's flight on: the frozen shaman pulled out, or on
        /// the evil road left to fall.
        /// </summary>
        public void OverTheSnowToTheWood(bool evil = false)
        {
            player.OverTheShoreToTheSnow();
            player.LandOnSnow();
            player.LeaveCabin();
            if (evil)
                player.LetTheShamanFall();
            else
                player.RescueTheShamanForHisDrum();
            player.FromTheFireToTheTechLamp();
            player.LeaveForTheWood();
        }

        /// <summary>
        /// With the drum won: the crystal to the fire, the drum game and the rhino's charge, the heap, the lamp-man's cave and its
        /// radio (which may get away once first), and the tech lamp in its socket.
        /// </summary>
        public void FromTheFireToTheTechLamp(bool radioGetsAway = false)
        {
            player.PullCristalToTheFire();
            player.SetUpTheDrum();
            player.TakeTheDrum();
            player.DrumTheRhinoOut();
            player.DigOutOfTheHeap();
            player.EnterTheLampManCave();
            player.ThrowTheFishIn();
            player.TuneTheRadioToTheDance();
            if (radioGetsAway)
            {
                player.LetTheRadioGetAway();
                player.TuneTheRadioToTheDance();
            }
            player.CatchTheRadio();
            player.TakeTheTechLamp();
            player.LeaveTheLampManCave();
            player.MountTheTechLamp();
        }

        /// <summary>Up the slope to the hill's top, which is as far from the cabin the other way.</summary>
        public void ClimbTheHill()
        {
            player.WalkTo(-31);
            player.Wait(2.5f);
            player.Expect(Ziv.Instance.Owner.Position.Y > 3.5f);
        }
    }
}
