/*
 * Covers location3, the giant: the throw, the elevator that is summoned and boarded there, and
 * what saves and leftover things do along the way. Aboard plays the usual opening and returns a
 * player inside the cabin, where most tests start. Several tests end in a plain player action such
 * as Dial with no assertion after it: the check is that the action can still be carried out.
 */
using Rehearsal;

namespace Game.Tests;

public sealed class GiantTests
{
    private static SaveManager Saves => SaveManager.Instance;

    [Fact]
    public void Coming_back_after_the_bad_end_starts_the_story_over_from_the_giant()
    {
        using var player = new Player("location2");
        player.UntilInControl();
        // Leaves a real save from the cave on its own card, which must survive the clean-up at the
        // end.
        Saves.Save();
        Saves.MakeCard(SaveManager.BRANCH_LEV2);
        Globals.Instance.LoadScene("location3");
        player.LandOnGiant();
        player.WinHandle();
        player.SummonElevator();
        WorldEvents.Instance.AddEvent(WorldEventsList.STEAL_ENERGON, "", false, 0, "");
        Saves.Save();
        // Copies the state with the theft onto every card from LEV3 to LEV8, so a card that is
        // left uncleaned is noticed.
        for (var card = SaveManager.BRANCH_LEV3; card <= SaveManager.BRANCH_LEV8; card++)
            Saves.CopyAutoSaveToCard(card);

        Globals.Instance.LoadScene("location2_2");
        player.UntilScene("location2_2");
        player.UntilInControl();
        // Going through the portal and landing again is what starts the story over, so everything
        // below is checked only after it.
        player.RideToPortal();
        player.LandOnGiant();

        Assert.False(Depo.AfterLoc2_2);
        // Of the first eight branches only 0, 1 and 2 may still hold a save.
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 8).Where(Saves.HasSaveBranch));
        Assert.False(Saves.LevelHasSaves(SaveManager.BRANCH_AUTO, "location2_2"));
        player.Game.Launch(ZivGame.FirstScene);
        // Loading the card shows that its contents were renewed too: neither the theft nor the
        // elevator is in it, and the handle can be won once more.
        player.LoadCard(SaveManager.BRANCH_LEV3);
        Assert.False(WorldEvents.Instance.Happened(WorldEventsList.STEAL_ENERGON));
        Assert.False(SceneEventsManager.Instance.GetState("elevator"));
        player.WinHandle();
    }

    [Fact]
    public void The_second_throw_closes_the_left_detour_wherever_it_had_got_to()
    {
        using var player = new Player("location3");
        player.LandOnGiant();
        // Follows the detour one step, so the throw finds it partly used, with a later bubble
        // possibly on offer.
        player.Watch("ArrowLeft1");

        player.WinHandle();

        string[] spent = ["ArrowLeft1", "ArrowLeft2", "ArrowLeft3", "QuestBox"];
        Assert.DoesNotContain(spent, bubble => player.Find<ClickBubble>(bubble).Enabled);
    }

    [Fact]
    public void After_the_slow_party_light_the_start_button_leaves_and_returns_with_Ziv()
    {
        using var player = Aboard();
        var cabin = player.Find<CS_loc3_elevatorPink>("PinkOn");
        var button = cabin.FlyupElevatorClickArea;

        // Adds the slow scene to the cabin's own object and lends it the cabin's parts. It gets an
        // empty lamp list.
        cabin.Owner.Add<CS_loc3_elevatorFlyOut>(scene =>
        {
            (scene.Elevator, scene.ElevatorSprites, scene.Lamps) = (cabin.Elevator, cabin.ElevatorSprites, []);
            (scene.LightAnim, scene.FlyupElevatorClickArea) = (AstralController.Instance.CustomEaseIn, button);
        }).Play();
        player.UntilInControl();
        Assert.Equal(new Color(0, 0, 1), cabin.ElevatorSprites[0].Color);
        Assert.True(button.Owner.Active);

        // Walking to -3.2 takes him out of the cabin, and the button must go with him and return
        // when he boards.
        player.WalkTo(-3.2f);
        Assert.False(button.Owner.Active);
        player.Board();
        Assert.True(button.Owner.Active);
    }

    [Fact]
    public void Nothing_on_the_giant_can_be_tapped_before_Ziv_has_arrived()
    {
        using var player = new Player("location3");
        player.Until(() => player.Sight.ShowsLocation);
        // Stops at whichever comes first, the hero or something to tap, so a target that appears
        // too early is caught in the act.
        player.Until(() => Ziv.Instance.isActive || player.Sight.Targets().Count > 0);

        Assert.Empty(player.Sight.Targets());
    }

    [Fact]
    public void Turning_back_on_the_threshold_does_not_cost_Ziv_his_third_eye()
    {
        using var player = Aboard();
        player.Wait(2);
        player.TurnDisks(Destination.Party.Big, Destination.Party.Small);
        // Steps out while the disks are still turning and goes back in once they rest.
        player.TapFloor(-3.2f);
        player.UntilDisksRest();
        player.Watch("EnterElevator");
        player.Wait(2);

        // Turning the disks again succeeds only if he still has all he needs for it after coming
        // back.
        player.Dial(Destination.Fish);
    }

    [Fact]
    public void An_idea_over_the_hub_does_not_get_between_the_hand_and_the_small_disk()
    {
        using var player = Aboard();
        player.WalkTo(3.25f, tolerance: 0.1f);
        player.OpenAstral();
        // Calls up the idea over the disks first, so that the dialling below has to work with it
        // in the way.
        HelpManager.Instance.EnableHelp("spin");
        player.Aim("IdeaBubble");
        player.Wait(3);

        player.Dial(Destination.Party);
    }

    [Fact]
    public void What_is_left_lying_waits_through_a_walk_a_flood_and_the_whole_ride_to_the_party()
    {
        using var player = Aboard();
        // Neither flowers nor fish are picked up on the way, so both must still be there after the
        // ride.
        player.Dial(Destination.Tech);
        player.Watch("ca_tentacle");
        player.WalkTo(-3.2f);
        player.Board();
        player.Dial(Destination.Fish);
        player.Tap("ca_water");
        player.Watch("SlivElevatorClickArea");
        player.LeaveForParty();
        player.Ride();

        player.UntilInControl();
        player.Watch("GetFlowersClickBubble");
        player.Watch("GetFishClickBubble");
        player.UntilPanelRests();

        // The panel must rest first, and the things have to be listed in the order in which they
        // were collected.
        Assert.Equal([ItemTypes.Crystal, ItemTypes.Flowers, ItemTypes.Fish], InventoryController.Instance.GetItems());
    }

    [Fact]
    public void A_tap_in_the_very_frame_after_a_scene_does_not_get_into_its_save()
    {
        using var player = Aboard();
        player.Dial(Destination.Fish);
        player.Tap("ca_water");
        player.Tap("SlivElevatorClickArea");
        // The pointer is put in place beforehand, so the press can follow directly on the frame in
        // which the mode returns to Game.
        player.Point(Camera.Main!.WorldToScreen(new Vector2(-4, 0)));
        player.Until(() => Globals.Instance.GameMode == Globals.GameModes.Game);
        Input.ReportButton(down: true);
        player.LetGo();
        // The tap has already taken effect in the running game, yet the relaunch below finds him
        // inside, because the save holds the state from before it.
        Assert.False(SceneEventsManager.Instance.GetState("inside"));

        player.Relaunch();
        Assert.True(SceneEventsManager.Instance.GetState("inside"));
    }

    /// <summary>
    /// Runs the steps in the order the story requires: the elevator can be summoned only after the
    /// handle is won, and boarded only once it is there. The caller owns the player and disposes of
    /// it.
    /// </summary>
    private static Player Aboard()
    {
        var player = new Player("location3");
        player.LandOnGiant();
        player.WinHandle();
        player.SummonElevator();
        player.Board();
        return player;
    }
}
