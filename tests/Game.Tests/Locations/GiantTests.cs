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
        Saves.Save();
        Saves.MakeCard(SaveManager.BRANCH_LEV2);
        Globals.Instance.LoadScene("location3");
        player.LandOnGiant();
        player.WinHandle();
        player.SummonElevator();
        WorldEvents.Instance.AddEvent(WorldEventsList.STEAL_ENERGON, "", false, 0, "");
        Saves.Save();
        for (var card = SaveManager.BRANCH_LEV3; card <= SaveManager.BRANCH_LEV8; card++)
            Saves.CopyAutoSaveToCard(card);

        Globals.Instance.LoadScene("location2_2");
        player.UntilScene("location2_2");
        player.UntilInControl();
        player.RideToPortal();
        player.LandOnGiant();

        Assert.False(Depo.AfterLoc2_2);
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 8).Where(Saves.HasSaveBranch));
        Assert.False(Saves.LevelHasSaves(SaveManager.BRANCH_AUTO, "location2_2"));
        player.Game.Launch(ZivGame.FirstScene);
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
        player.Watch("ArrowLeft1");

        player.WinHandle();

        string[] spent = ["ArrowLeft1", "ArrowLeft2", "ArrowLeft3", "QuestBox"];
        Assert.DoesNotContain(spent, bubble => player.Find<ClickBubble>(bubble).Enabled);
    }

    [Fact]
    public void After_the_slow_party_light_the_start_button_leaves_and_returns_with_Ziv()
    {
        using var player = new Player("location3");
        player.LandOnGiant();
        player.WinHandle();
        player.SummonElevator();
        player.Board();
        var cabin = player.Find<CS_loc3_elevatorPink>("PinkOn");
        var button = cabin.FlyupElevatorClickArea;

        cabin.Owner.Add<CS_loc3_elevatorFlyOut>(scene =>
        {
            (scene.Elevator, scene.ElevatorSprites, scene.Lamps) = (cabin.Elevator, cabin.ElevatorSprites, []);
            (scene.LightAnim, scene.FlyupElevatorClickArea) = (AstralController.Instance.CustomEaseIn, button);
        }).Play();
        player.UntilInControl();
        Assert.Equal(new Color(0, 0, 1), cabin.ElevatorSprites[0].Color);
        Assert.True(button.Owner.Active);

        player.WalkTo(-3.2f);
        Assert.False(button.Owner.Active);
        player.Board();
        Assert.True(button.Owner.Active);
    }
}
