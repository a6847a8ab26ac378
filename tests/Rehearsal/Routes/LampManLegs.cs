namespace Rehearsal;

/// <summary>Play in the lamp-man's cave, from the broken-in door on.</summary>
public static class LampManLegs
{
    private const float Doorstep = 100;
    private const float Aquarium = 133;
    private const float Antennas = 132.2f;
    private const float RadioCorner = 122;
    private const float Junk = 139.6f;
    private const float ByTheDoor = 114;

    extension(Player player)
    {
        private SO_loc5_Radio Tuner => player.Find<SO_loc5_Radio>("RadioCtrl");

        /// <summary>In through the door, and the lamp-man's first look at his visitor, which leaves the tech lamp out.</summary>
        public void EnterTheLampManCave()
        {
            player.WalkTo(Doorstep);
            player.Watch("CaveEnterCB");
            player.Until(() => !player.Find<CS_loc5_LifterTrash>("LifterTrash").isPlaying, 40);
            player.UntilInControl();
            player.Expect(Story.State("cave") && Story.State("trash") && player.Find<ClickBubble>("GetLampCB").Enabled);
        }

        public void ThrowTheFishIn()
        {
            player.WalkTo(Aquarium);
            player.Watch("GetFishCB");
            player.Expect(Story.State("fish") && !InventoryController.Instance.HasItem(ItemTypes.Fish));
        }

        /// <summary>Each antenna tapped until it stands on the dance tune; a smack from the lamp-man only means more taps.</summary>
        public void TuneTheRadioToTheDance()
        {
            player.WalkTo(Antennas);
            for (var taps = 0; !Story.State("disco"); taps++)
            {
                player.Expect(taps < 60);
                player.Until(() => !player.Tuner.InTransition && (player.Offers(left: true) || player.Offers(left: false) || Story.State("disco")), 30);
                if (Story.State("disco"))
                    break;
                var left = player.Tuner.StateLeft != SO_loc5_Radio.Disco && player.Offers(left: true);
                var before = (player.Tuner.StateLeft, player.Tuner.StateRight);
                player.Tap(player.AntennaTarget(left));
                player.Until(() => player.Tuner.InTransition || (player.Tuner.StateLeft, player.Tuner.StateRight) != before, 5);
            }
        }

        /// <summary>The dance shakes the radio loose; it is caught in its corner and goes onto the lamp-man's head.</summary>
        public void CatchTheRadio()
        {
            player.Until(() => player.Find<ClickBubble>("RadioHelpCB").Enabled, 40);
            player.WalkTo(RadioCorner);
            player.Watch("RadioHelpCB");
            player.Expect(Story.State("head"));
        }

        /// <summary>Too slow: the lamp-man fetches the radio back onto its crate, tuned anywhere but to the dance.</summary>
        public void LetTheRadioGetAway()
        {
            player.Until(() => player.Find<ClickBubble>("RadioHelpCB").Enabled, 40);
            player.Until(() => !player.Find<ClickBubble>("RadioHelpCB").Enabled, 20);
            player.Until(() => player.KeeperIs("ReturnRadio"), 20);
            player.Until(() => player.KeeperIs("Idle"), 20);
            player.UntilInControl();
            player.Expect(!Story.State("disco"));
        }

        public void TakeTheTechLamp()
        {
            player.WalkTo(Junk);
            player.Watch("GetLampCB");
            player.Expect(InventoryController.Instance.HasItem(ItemTypes.LampTech));
        }

        public void LeaveTheLampManCave()
        {
            player.WalkTo(ByTheDoor);
            player.Watch("CaveExitCB");
            player.Expect(!Story.State("cave"));
        }

        private bool KeeperIs(string state) => player.Find<SO_loc5_LefterSM>("LifterCtrl").Animator.Current?.Name == state;

        private bool Offers(bool left) =>
            player.Find<ClickBubble>(left ? "AntLeftCB" : "AntRightCB").Enabled || player.Find<ClickArea>(left ? "AntLeftCA" : "AntRightCA").Owner.Active;

        private string AntennaTarget(bool left) =>
            player.Find<ClickBubble>(left ? "AntLeftCB" : "AntRightCB").Enabled ? (left ? "AntLeftCB" : "AntRightCB") : (left ? "AntLeftCA" : "AntRightCA");
    }
}
