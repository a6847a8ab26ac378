namespace Rehearsal;

/// <summary>Play at the shore party, from the landing on.</summary>
public static class ShoreLegs
{
    private const float RapperTalkSpot = -3.2f;
    private const float HookahSpot = 16;
    private const float AstralFigure = -16.5f;
    private const float PalmRoot = 3.5f;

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

        /// <summary>Near the bowing palm until a bubble stings it, sending the bubble-man off with a roar now and then.</summary>
        public void HurtThePalm()
        {
            var lastRoar = Clock.Frame;
            for (var seconds = 0; !Story.State("hurt"); seconds++)
            {
                player.Expect(seconds < 90, "a bubble to sting the palm");
                var roar = player.Sight.WhyNotTappable("RoarAtBubbleman", out _);
                if (!Ziv.Instance.IsZivNear(PalmRoot, 4))
                {
                    player.WalkTo(4);
                }
                else if (roar == null && Clock.Frame - lastRoar > Clock.FramesIn(12))
                {
                    player.Tap("RoarAtBubbleman");
                    lastRoar = Clock.Frame;
                }
                else if (roar?.Contains("too far") == true)
                {
                    player.WalkTo(Math.Clamp(player.Find<BubbleManController>("Bubbleman").BubblemanHolder.Position.X, 1, 7));
                }
                player.Wait(1);
            }
        }

        /// <summary>From the shore: the bow, the roar, the sting (unless an earlier climb left it hurt), and the leap onto the hurt palm.</summary>
        public void MountThePalm()
        {
            // Looked up each time: a reload on the way makes a new palm.
            PalmCtrlSM.States Palm() => player.Find<PalmCtrlSM>("PalmController").State;
            player.WalkTo(5);
            // Once stung, it stays hurt and waits for him on a later climb.
            if (!Story.State("hurt"))
            {
                player.Until(() => Palm() == PalmCtrlSM.States.PalmBow, 5);
                player.Tap("RoarAtBubbleman");
                player.HurtThePalm();
            }
            player.Until(() => Palm() == PalmCtrlSM.States.WaitZivHurt, 5);
            player.WalkTo(6);
            player.Tap("JumpOnPalm");
            player.Until(() => Palm() == PalmCtrlSM.States.ZivOnPalm, 30);
        }

        /// <summary>Where a pull on the ridden crown begins, and how far down the full bend lies.</summary>
        public (Vector2 From, float Range) BendFrom()
        {
            var from = player.Aim("PalmBend");
            var pivot = Camera.Main!.WorldToScreen(player.Find<PalmCtrlSM>("PalmController").BendPivot.Position);
            return (from, Math.Abs(from.Y - pivot.Y));
        }

        /// <summary>The full bend let go: Ziv lands on the hill by the shaman's house.</summary>
        public void ThrowUpTheHill()
        {
            var (from, range) = player.BendFrom();
            player.Drag(from, from - new Vector2(0, range * 1.1f), 1);
            player.UntilInControl();
            player.Expect(Math.Abs(player.Sight.HeroX - CS_loc4_PalmFly.LandingX) < .2f);
            player.Expect(player.Find<RadioObjects>("Floor").FindObject("HouseOut")!.Active);
        }

        /// <summary>Over the hill's edge, the only way down, to its foot by the palm.</summary>
        public void FallDownTheHill()
        {
            player.WalkTo(23);
            player.Watch("FallFromHill");
            player.Expect(Math.Abs(player.Sight.HeroX - CS_loc4_ZivFall.FootX) < .3f);
            player.Expect(player.Find<RadioObjects>("Floor").FindObject("Whole")!.Active);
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
