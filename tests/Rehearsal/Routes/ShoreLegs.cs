namespace Rehearsal;

/// <summary>Play at the shore party, from the landing on.</summary>
public static class ShoreLegs
{
    private const float RapperTalkSpot = -3.2f;
    private const float HookahSpot = 16;
    private const float AstralFigure = -16.5f;

    extension(Player player)
    {
        /// <summary>The elevator's help, without which the door stays shut.</summary>
        public void AskTheElevator()
        {
            player.UntilInControl();
            player.Expect(!player.Find<FloorArea>("ElevatorExitCA").Owner.Active);
            player.Watch("HelpCB");
            player.Expect(player.Find<FloorArea>("ElevatorExitCA").Owner.Active && !player.Find<ClickBubble>("HelpCB").Enabled);
        }

        public void StepOntoTheShore()
        {
            player.Tap("ElevatorExitCA");
            player.UntilInControl();
            player.Expect(Story.State("outside") && !player.Disks.Enabled);
        }

        public void StepBackIn()
        {
            player.WalkTo(-30);
            player.Tap("EnterElevator");
            player.UntilInControl();
            player.Expect(Story.State("inside") && player.Disks.Enabled);
        }

        /// <summary>The flowers for the snow lamp.</summary>
        public void TradeWithTheRapper()
        {
            player.WalkTo(RapperTalkSpot);
            player.Watch("RaperTalkCB");
            player.Watch("RaperGiveCB");
            player.Until(() => InventoryController.Instance.HasItem(ItemTypes.LampSnow));
            player.UntilPanelRests();
            player.ExpectHeld(ItemTypes.LampSnow);
            player.Expect(!InventoryController.Instance.HasItem(ItemTypes.Flowers));
        }

        public void SmokeTheHookah()
        {
            player.WalkTo(HookahSpot);
            player.Watch("HookahCB");
            player.Expect(AchivementsManager.Instance.HasAchivement(AchivementsManager.AchivementTypes.STRANGE_THINGS_SMOKER));
        }

        /// <summary>The figure that only astral view shows, over the dancers.</summary>
        public void GreetTheAstralFigure()
        {
            player.WalkTo(AstralFigure);
            player.OpenAstral();
            player.Tap("AstralGuyCA");
            player.Until(() => AchivementsManager.Instance.HasAchivement(AchivementsManager.AchivementTypes.ASTRAL_EXPLORER));
            player.CloseAstral();
        }

        /// <summary>Aboard, with the snow lamp.</summary>
        public void PlugTheSnowLamp()
        {
            player.Watch("PlugSnowClickBubble");
            player.Expect(player.DiskReader.HasLamp("snow") && !InventoryController.Instance.HasItem(ItemTypes.LampSnow));
        }

        /// <summary>It ends with the tap on the start button.</summary>
        public void LeaveForTheSnow() => player.Unbroken(() =>
        {
            player.Dial(Destination.Snow);
            player.UntilInControl();
            player.Tap("ca_arctic");
        });
    }
}
