/*
 * Checks the elevator cabin at the party: its lamps, its two disks, its start buttons, and who may
 * use them after a load. The constructor waits for control and enables the inventory, after which
 * tests dial a destination and look at which start areas became active. Some put the cabin into a
 * state directly, such as an activated lamp or a raised scene event, where reaching it is not
 * their subject. The return trip goes through ComeBackByElevator, which leaves the location and
 * waits out the arrival cutscene.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>The elevator's stop at the party, from a first visit straight into the location.</summary>
public sealed class ShoreCabinTests : IDisposable
{
    private readonly Player _player = new("location4");

    public ShoreCabinTests()
    {
        _player.UntilInControl();
        // Location 3 opens it for good; these tests begin here.
        InventoryController.Instance.Enabled = true;
    }

    private ElevatorDisks Disks => _player.Disks;

    /// <summary>
    /// Names of the start areas that are active now, read afresh at each call; empty means that no
    /// departure is on offer.
    /// </summary>
    private string[] LiveStartAreas => [.. Disks.Button.Objects.Where(area => area.Active).Select(area => area.Name)];

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_snow_lamp_goes_in_and_its_mode_flies_off_to_the_snow()
    {
        InventoryController.Instance.Add(ItemTypes.LampSnow, playAnim: false);
        // Enabled by hand because the lamp was put straight into the inventory; in play the
        // rapper's trade is what brings this bubble up.
        _player.Find<ClickBubble>("PlugSnowClickBubble").Enable();
        _player.Watch("PlugSnowClickBubble");
        Assert.True(_player.DiskReader.HasLamp("snow"));
        Assert.False(InventoryController.Instance.HasItem(ItemTypes.LampSnow));
        Assert.NotNull(Scenes.Find("Patron"));

        _player.Dial(Destination.Snow);
        _player.UntilInControl();
        Assert.Equal(["ca_arctic"], LiveStartAreas);
        _player.Tap("ca_arctic");
        _player.UntilScene("location5");
        _player.UntilInControl();
    }

    [Fact]
    public void A_return_by_elevator_digs_the_cabin_up_again_with_Ziv_aboard()
    {
        // Somewhere else, saved there, and straight back: no later stop exists yet.
        _player.ComeBackByElevator();

        Assert.True(Disks.Enabled && Ziv.Instance.isActive && Disks.Elevator.GetObject("Elevator")!.Active);
        // Its twin in astral view is the neon cabin, awake with it.
        var twin = Disks.Elevator.GetObject("ElevatorAstral")!;
        Assert.True(twin.Active && twin.Get<StateMachine>() != null);
        Assert.Equal(-36.82f, Ziv.Instance.Owner.Position.X, 0.05f);
        // The cabin's arrival leaves the "Right" object in the scene and "Whole" gone.
        Assert.True(Scenes.Find("Right") != null && Scenes.Find("Whole") == null);
        Assert.Equal("idle", Disks.Eye1.CurrentAnimation?.Owner.Name);
        Assert.Equal((60, 180), (Disks.BigDiskSpriteAstral.LocalAngle, Disks.SmallDiskSpriteAstral.LocalAngle));
    }

    [Fact]
    public void A_tap_on_the_cabins_floor_from_the_shore_boards_it()
    {
        // He starts inside the cabin, so he has to leave and walk off before boarding it can be
        // tested.
        _player.AskTheElevator();
        _player.StepOntoTheShore();
        _player.WalkTo(-30);
        // The world point on the cabin floor is converted to screen coordinates with the camera as
        // it stands after the walk, so the click lands there wherever the view has moved.
        _player.Click(Camera.Main!.WorldToScreen(new Vector3(-36.8f, -7.3f, 0)));
        _player.UntilInControl();
        Assert.True(SceneEventsManager.Instance.GetState("inside") && Disks.Enabled);
    }

    [Fact]
    public void Leaving_the_snow_hides_only_its_own_button()
    {
        // Lights the snow lamp directly, without plugging it in, so that the snow can be dialled.
        _player.DiskReader.Lamps.ActivateSprite("snow", true);
        _player.Dial(Destination.Snow);
        _player.UntilInControl();

        // Turning the small disk away from the snow must withdraw the button again; the extra wait
        // lets the state, the areas and the eye come to rest.
        _player.TurnSmallDisk(60);
        _player.UntilDisksRest();
        _player.Wait(4);

        Assert.Equal(ElevatorDisks.ElevatorStates.None, Disks.ElevatorState);
        Assert.Empty(LiveStartAreas);
        Assert.Equal("idle", Disks.Eye1.CurrentAnimation?.Owner.Name);
    }

    [Fact]
    public void The_party_button_goes_nowhere_since_this_is_the_party()
    {
        // Raised by hand so that its fall after the tap can be seen.
        SceneEventsManager.Instance.SetState("pink", true);
        _player.Dial(Destination.Tree);
        _player.Dial(Destination.Party);
        _player.Wait(3);
        Assert.Equal(["ca_party"], LiveStartAreas);

        _player.Tap("ca_party");
        _player.UntilInControl();
        _player.Wait(2);

        Assert.Empty(LiveStartAreas);
        Assert.False(SceneEventsManager.Instance.GetState("pink") || Disks.Elevator.IsButtonUp);
        Assert.Equal(("location4", "idle"), (Scenes.Current, Disks.Eye1.CurrentAnimation?.Owner.Name));
    }

    [Fact]
    public void What_location_3_left_undone_can_all_be_done_here()
    {
        _player.Flash();
        _player.Fish();
        _player.Flowers();

        Assert.True(SceneEventsManager.Instance.GetState("tentacle"));
        _player.ExpectHeld(ItemTypes.Fish);
        _player.ExpectHeld(ItemTypes.Flowers);
        // Unlike Snow and Party, this destination is expected to bring up no start area, even
        // after two seconds.
        _player.Dial(Destination.Tech);
        _player.Wait(2);
        Assert.Empty(LiveStartAreas);
    }

    [Theory]
    [InlineData(-36.8f, true)]
    [InlineData(30, false)]
    public void A_load_hands_the_disks_over_only_to_a_hero_in_the_cabin(float x, bool aboard)
    {
        // The height follows from x: -36.8 puts him at -5.98 in the cabin, and 30 puts him at 14.4
        // up on the hill.
        _player.Find<Ziv>("Ziv").PlaceZiv(x, x < 0 ? -5.98f : 14.4f);
        _player.Frames(2);
        SaveManager.Instance.Save();
        _player.Relaunch();
        _player.UntilInControl();

        // True in both rows, so this state alone cannot tell who is aboard; the disks and the
        // camera must follow from where he stands.
        Assert.True(SceneEventsManager.Instance.GetState("inside"));
        Assert.Equal(aboard, Disks.Enabled);
        Assert.Equal(aboard, FollowingCamera.Instance.PursuitObject == FollowingCamera.Instance.Owner);
    }
}
