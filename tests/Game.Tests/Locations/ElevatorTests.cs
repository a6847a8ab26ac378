/*
 * Covers the elevator cabin: how the two disks snap and choose a mode, when a start area becomes
 * tappable, where the story lets the lamps lead, and how a departure ends in location8. Tests turn
 * the disks through the player, then compare ElevatorState, the live start areas or the stops held
 * by Disks. Every test gets its own player on location5 with fixtures, already in control.
 */
using Rehearsal;
using Modes = Game.ElevatorDisks.ElevatorStates;

namespace Game.Tests;

public sealed class ElevatorTests : IDisposable
{
    private readonly Player _player = new("location5", fixtures: true);

    public ElevatorTests() => _player.UntilInControl();

    private ElevatorDisks Disks => _player.Disks;

    /// <summary>
    /// Names the button's objects that are active at this moment. It is evaluated anew on each
    /// read, so an empty result means that no destination can be started right now.
    /// </summary>
    private string[] LiveStartAreas => [.. Disks.Button.Objects.Where(area => area.Active).Select(area => area.Name)];

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_disks_stay_where_the_arrival_put_them_and_rest_after_a_reload()
    {
        _player.Wait(1);
        Assert.Equal((0, 120), (Disks.BigDiskSpriteAstral.LocalAngle, Disks.SmallDiskSpriteAstral.LocalAngle));
        Assert.NotNull(Scenes.Find("sector_snow"));

        SaveManager.Instance.Save();
        _player.Relaunch();
        _player.Wait(2);
        // The reload does not bring back the 0 and 120 of the arrival: both disks now rest at 60.
        Assert.Equal((60, 60), (Disks.BigDiskSpriteAstral.LocalAngle, Disks.SmallDiskSpriteAstral.LocalAngle));
        Assert.True(Disks.Enabled);
        Assert.Equal("idle", Disks.Eye1.CurrentAnimation?.Owner.Name);
    }

    [Theory]
    [InlineData(85, 60, 2)]
    [InlineData(97, 120, 0)]
    [InlineData(338, 0, 5)]
    public void A_disk_snaps_to_the_nearest_step_with_its_twin(float released, float snapped, int state)
    {
        _player.TurnBigDisk(released);
        _player.UntilDisksRest();

        // Compares by the angle between the two, so a disk that came to rest at 360 would match 0.
        Assert.Equal(0, Maths.AngleBetween(Disks.BigDiskSpritePhys.LocalAngle, snapped), 0.01f);
        Assert.Equal(state, _player.DiskReader.State);
    }

    [Fact]
    public void Nothing_is_prepared_without_a_lamp_or_without_a_scene()
    {
        // Takes the party's lamp stop away while its scene stays loaded. The tree is the opposite
        // case, with no scene to be found, as the last assertion in the loop confirms.
        Disks.PartyOn = null;
        foreach (var destination in new[] { Destination.Party, Destination.Tree })
        {
            _player.Dial(destination);
            _player.Wait(1);
            Assert.Equal(Modes.None, Disks.ElevatorState);
            Assert.Empty(LiveStartAreas);
            Assert.Equal(destination == Destination.Party, Scenes.Find(destination.Sector) != null);
        }
    }

    [Fact]
    public void A_mode_chosen_while_the_last_one_fades_is_kept()
    {
        _player.Dial(Destination.Party);
        Assert.Equal(["ca_party"], LiveStartAreas);

        // Turns away from the party in 0.12 seconds, so the new mode is chosen while the old one
        // is still fading. The party's area must go at once.
        _player.TurnSmallDisk(Destination.Tech.Small, seconds: 0.12f);
        Assert.Empty(LiveStartAreas);
        _player.Wait(3);

        Assert.Equal(Modes.Tech, Disks.ElevatorState);
        // The interrupted fade must not leave the cabin tinted.
        Assert.Equal(Color.White, _player.Find<Sprite>("Cabin/Elevator").Color);
    }

    [Fact]
    public void The_tentacles_button_does_nothing_until_it_is_up()
    {
        _player.TurnBigDisk(Destination.Tech.Big);
        _player.Until(() => Disks.Elevator.IsButtonUp);
        // In the very frame in which IsButtonUp turns true the area is still off; it goes live
        // within the following second.
        Assert.Empty(LiveStartAreas);

        _player.Wait(1);
        Assert.Equal(["ca_tentacle"], LiveStartAreas);
    }

    [Fact]
    public void A_lamp_chain_leaves_no_start_area_behind()
    {
        // The chains run one after another in the same visit, so each later one also starts from
        // whatever the earlier ones left.
        foreach (var chain in new Action[] { _player.Flash, _player.Fish, _player.Flowers })
        {
            chain();
            Assert.Empty(LiveStartAreas);
        }
    }

    [Fact]
    public void The_departure_plays_its_wait_scene_shuts_Ziv_in_and_leaves()
    {
        // The wait scene has to be in place before the tap on ca_party sets the departure off.
        _player.Find<CS_com_EleavtorOut>("PartyStop/Departure").WaitCutscene = _player.Find<CutsceneBase>("CabinScenes/Cancel");
        _player.Dial(Destination.Party);
        _player.Tap("ca_party");

        _player.Until(() => Disks.Elevator.CurrentAnimation?.Owner.Name == "out");
        var drawn = _player.Find<ElevatorLocalCtrl>("Lift").Owner.GetAll<Sprite>().Select(sprite => sprite.Owner.Name);
        // The out sprite must be the only one found under the lift, or the cabin would be drawn
        // twice.
        Assert.Equal(["out"], drawn);
        Assert.Equal(Color.White, Disks.Elevator.CurrentAnimation!.Sprite.Color);
        Assert.False(Ziv.Instance.isActive);
        _player.UntilScene("location8");
    }

    [Theory]
    [InlineData("", "PrepareTech", "TreeStop")]
    [InlineData("tentacle", null, "TreeStop")]
    [InlineData("tentacle lamp", "TechStop", "TreeStop")]
    [InlineData("hand", "PrepareTech", "TreeStop")]
    [InlineData("tentacle theft", "TechLaterStop", "TreeStop")]
    [InlineData("theft hand", "TechLaterStop", "TreeLaterStop")]
    [InlineData("theft space", "TechLaterStop", "TreeLaterStop")]
    public void The_story_decides_where_the_lamps_lead(string story, string? tech, string tree)
    {
        // The story is a list of keywords, each tested with Contains, so a new keyword must not be
        // part of another one.
        SceneEventsManager.Instance.SetState("tentacle", story.Contains("tentacle"));
        _player.DiskReader.Lamps.ActivateSprite("tech", story.Contains("lamp"));
        if (story.Contains("hand"))
            InventoryController.Instance.Add(ItemTypes.Hand, playAnim: false);
        if (story.Contains("theft"))
            WorldEvents.Instance.AddEvent(WorldEventsList.STEAL_ENERGON, "", true, 0, "");
        if (story.Contains("space"))
            WorldEvents.Instance.AddEvent(WorldEventsList.HAS_SPACELAMP, "", true, 0, "");

        // Makes the lift choose its stops again now that the whole story is set.
        _player.Find<ElevatorLocalCtrl>("Lift").Refresh();
        _player.Frames(3);

        Assert.Equal((tech, tree), (Disks.TechOn?.Name, Disks.TreeOn?.Name));
    }

    [Fact]
    public void The_flood_takes_the_game_over_the_moment_it_is_asked_for()
    {
        _player.Find<CutsceneBase>("Flood").Play();

        // No frame runs after Play, so the mode must change inside that call.
        Assert.Equal(Globals.GameModes.Cutscene, Globals.Instance.GameMode);
    }

    [Fact]
    public void The_silent_departure_shuts_Ziv_in_and_leaves()
    {
        var usual = _player.Find<CS_com_EleavtorOut>("PartyStop/Departure");
        // Puts the silent departure beside the usual one and lends it the same parts, all assigned
        // before Play uses them.
        usual.Owner.Add<CS_com_ElevatorOutHaven>(scene =>
        {
            (scene.Elevator, scene.Eye1, scene.Button) = (usual.Elevator, usual.Eye1, usual.Button);
            (scene.InsideSprites, scene.LampsGlow, scene.NextLocation) = (usual.InsideSprites, usual.LampsGlow, usual.NextLocation);
        }).Play();

        _player.Until(() => Disks.Elevator.CurrentAnimation?.Owner.Name == "out");
        Assert.False(Ziv.Instance.isActive);
        _player.UntilScene("location8");
    }
}
