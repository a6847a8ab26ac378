namespace Rehearsal;

/// <summary>Play at the elevator's stop on the snow field.</summary>
public static class SnowLegs
{
    extension(Player player)
    {
        public SO_loc5_ElevatorSnow CabinSnow => player.Find<SO_loc5_ElevatorSnow>("EleSnow");

        public bool Aboard => SceneEventsManager.Instance.GetState("inside");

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

        /// <summary>Up the slope to the hill's top, which is as far from the cabin the other way.</summary>
        public void ClimbTheHill()
        {
            player.WalkTo(-31);
            player.Wait(2.5f);
            player.Expect(Ziv.Instance.Owner.Position.Y > 3.5f);
        }
    }
}
