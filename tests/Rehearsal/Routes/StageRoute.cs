/*
 * Exercises the basic controls on the rehearsal stage in one run, where later steps lean on what
 * earlier ones left. Walk ends with Ziv near -1, from where WalkByKeys measures its distances.
 * Greet leaves the weapon as the sole item, and FeedTwin must then leave the wrench alone, which
 * LookIntoSatchel examines last.
 */
namespace Rehearsal;

public sealed class StageRoute : Route
{
    public override string Summary => "Walking, bubbles, items, hints, the camera and astral view, on the rehearsal stage.";

    public override string Scene => "location8";

    public override bool UsesFixtures => true;

    private static Ziv Hero => Ziv.Instance;

    private static FollowingCamera View => FollowingCamera.Instance;

    public override void Play(Player player)
    {
        player.UntilInControl();
        LookAround(player);
        SeeSpirits(player);
        Walk(player);
        WalkByKeys(player);
        Greet(player);
        TakeHint(player);
        GrowSpikes(player);

        player.Watch("FeedTwin");
        player.Expect(InventoryController.Instance.GetItems() is [ItemTypes.Wrench]);
        player.WalkTo(-3);
        LookIntoSatchel(player);
    }

    private static void LookIntoSatchel(Player player)
    {
        player.LookAtItem(ItemTypes.Wrench);
        player.UntilPanelRests();
        player.Begin("dismiss the thought");
        // The click lands on the scene, away from the item: it has to close the bubble within 1
        // and leave Ziv idle, not send him walking.
        player.Click(Screen.Size * new Vector2(0.8f, 0.4f));
        player.Until(() => Scenes.Find("bubble") == null, 1);
        player.Expect(Hero.State == Ziv.States.Idle);

        player.Drag("Handle", new Vector2(0, -Screen.Height * 0.2f));
        player.Until(() => InventoryController.Instance.CurrentState == InventoryController.States.Opened, 1);
        player.UntilPanelRests();
    }

    private static void LookAround(Player player)
    {
        player.Begin("drag the view");
        var before = View.Owner.Position.X;
        player.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(200, 0));
        player.Wait(1);
        // Dragging 200 to the right must carry the camera more than 2 units left of where it
        // began, and Ziv staying idle shows the drag wasn't taken for a tap on the floor.
        player.Expect(View.Owner.Position.X < before - 2 && Hero.State == Ziv.States.Idle);

        player.Wheel(-4);
        player.Expect(View.ForceZoom < 1.4f);
        player.Wheel(6);
        player.Wait(2);
        player.Expect(View.ForceZoom > 1.45f);
    }

    private static void SeeSpirits(Player player)
    {
        player.OpenAstral();
        player.Wait(8);
        player.Expect(Scenes.Find("Spirit") != null);
        player.CloseAstral();
        player.Expect(Scenes.Find("Spirit") == null);
    }

    private static void Walk(Player player)
    {
        player.Tap("Heights");
        player.Wait(0.2f);
        // Heights can't be walked to: the tap shows a cross in place of the pointer while Ziv
        // stays idle, and the pointer must then return.
        player.Until(() => Scenes.Find("Cross") != null && !Stage.Host.PointerVisible && Hero.State == Ziv.States.Idle, 0);
        player.Until(() => Stage.Host.PointerVisible, 1);

        player.WalkTo(4);
        // At 4 Ziv stands on a slope, tilted 20 to 35 degrees at a height near -0.87; back at -1
        // he must be level again at -2.
        player.Expect(Hero.Owner.Angle is > 20 and < 35 && Math.Abs(Hero.Owner.Position.Y + 0.87f) < 0.15f);
        player.Expect(View.Owner.Position.X > 0);

        player.Begin("turn back in mid-walk");
        player.TapFloor(8);
        player.Wait(0.4f);
        // This second tap comes while Ziv is still heading for 8, so ending at -1 and facing left
        // proves that the new target replaced the old one.
        player.TapFloor(-1);
        player.UntilInControl();
        player.Expect(Hero.Direction == Directions.LEFT && Math.Abs(player.Sight.HeroX + 1) < 0.3f);
        player.Expect(Math.Abs(Hero.Owner.Position.Y + 2) < 0.05f && Math.Abs(Maths.AngleBetween(Hero.Owner.Angle, 0)) < 1);
    }

    private static void WalkByKeys(Player player)
    {
        player.Press(Key.Left, 6);
        player.UntilInControl();
        // From about -1 this is some 13 units, yet the D press below must cover 8 to 11 with half
        // the value, so -14 tests where the walk is stopped.
        player.Expect(Math.Abs(player.Sight.HeroX + 14) < 0.1f);

        player.Press(Key.D, 3);
        player.UntilInControl();
        player.Expect(player.Sight.HeroX is > -6 and < -3);
    }

    private static void Greet(Player player)
    {
        player.WalkTo(6);
        player.Tap("GreetTwin");
        player.Wait(0.2f);
        player.Begin("tap all through the scene");
        // Taps go on until the scene sets its flag, and a scene that never does fails after 500
        // clicks instead of hanging. The clicks sweep across the screen in sevenths: tap 0 falls
        // at 0.25 of the width, tap 6 at 0.85, and tap 7 is back at 0.25.
        for (var taps = 0; !SceneEventsManager.Instance.GetState("Greeted"); taps++)
        {
            player.Expect(taps < 500);
            player.Click(Screen.Size * new Vector2(0.25f + taps % 7 * 0.1f, 0.4f));
        }
        player.UntilInControl();
        player.Expect(InventoryController.Instance.GetItems() is [ItemTypes.Weapon]);
    }

    /// <summary>
    /// The hint goes away by itself, so its showing and its vanishing are both watched in one
    /// unbroken stretch.
    /// </summary>
    private static void TakeHint(Player player) => player.Unbroken(() =>
    {
        player.Tap("IdeaBubble");
        player.Wait(1);
        player.Expect(player.Find<HelpBubble>("GreetHint").PartL.Owner.Active);
        player.Until(() => !player.Find<HelpBubble>("GreetHint").PartL.Owner.Active);
    });

    private static void GrowSpikes(Player player)
    {
        player.WalkTo(5);
        player.Tap("AskTwin");
        player.Wait(0.6f);
        // Walking off 0.6 into the talk must break it off with no spikes grown. This goes before
        // the full talk, which leaves two.
        player.TapFloor(6);
        player.UntilInControl();
        player.Expect(Hero.SpikesCount == 0 && Math.Abs(player.Sight.HeroX - 6) < 0.3f);

        player.Watch("AskTwin");
        player.Expect(Hero is { SpikesCount: 2, Direction: Directions.LEFT });
    }
}
