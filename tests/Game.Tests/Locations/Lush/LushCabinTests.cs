/*
 * Checks what landing in location7 sets up inside the cabin, what changes as Ziv goes out and
 * comes back, and where each lamp takes him. The test class is built anew for each case, so the
 * constructor's landing gives every case its own game and Dispose ends it. Travel tests follow one
 * path: record story events, mount a lamp, go out and board again, dial the disks, tap the area
 * that appears, then wait for the next scene and for control. Managers are reached through static
 * instances, so helpers such as Happened act on whichever game is running.
 */
using Rehearsal;

namespace Game.Tests;

public sealed class LushCabinTests : IDisposable
{
    private readonly Player _player = new("location7");

    public LushCabinTests() => _player.LandInLushForest();

    public void Dispose() => _player.Dispose();

    private static SaveManager Saves => SaveManager.Instance;

    /// <summary>
    /// Single makes the lookup strict: a missing name, or two objects sharing it, fails the test
    /// here instead of letting a later check run on the wrong object.
    /// </summary>
    private SceneObject Thing(string name) => _player.Sight.Named(name).Single();

    private bool Asleep => _player.Find<MultiObjectAnimation>("Cabin").GetObject("Elevator")!.Need<StateMachine>().GetFlag("sleep");

    private static void Happened(int worldEvent) => WorldEvents.Instance.AddEvent(worldEvent, "", true, 0, "");

    /// <summary>
    /// The lamp's sprite is switched on in both lamp sets, LampsPhiz and LampsAstral, so the two
    /// agree. This only puts the lamp in place; the disks still have to be dialled to its
    /// destination.
    /// </summary>
    private void Mount(string lamp)
    {
        foreach (var lamps in new[] { "LampsPhiz", "LampsAstral" })
            _player.Find<MultiObjectAnimation>(lamps).ActivateSprite(lamp, true);
    }

    [Fact]
    public void Ziv_lands_aboard_with_the_disks_on_the_tree_and_the_view_held_on_the_cabin_and_the_card_is_made()
    {
        Assert.True(_player.Disks.Enabled);
        Assert.Equal((Destination.Tree.Big, Destination.Tree.Small), (_player.Disks.BigDiskSpriteAstral.LocalAngle, _player.Disks.SmallDiskSpriteAstral.LocalAngle));
        // A camera whose pursuit object is its own owner follows nothing but itself, which is how
        // these tests recognise a view held on the cabin. Once Ziv is outside, the two differ.
        Assert.Same(FollowingCamera.Instance.Owner, FollowingCamera.Instance.PursuitObject);
        Assert.Equal(1.5f, FollowingCamera.Instance.Zoom, 0.01f);
        Assert.True(Vector2.Distance(new(-36.5f, -27.5f), FollowingCamera.Instance.Owner.Position.XY()) < 0.05f, _player.Sight.ToString());
        Assert.False(Thing("GroundFloor").Active);
        Assert.Equal((-46, 80), (Thing("LeftBorder").Position.X, Thing("RightBorder").Position.X));
        Assert.Equal("location7", Saves.LoadBranchWorldData(CS_loc7_Arrive.Card)!.LastLevel);
    }

    [Fact]
    public void Out_on_the_ground_the_cabin_dozes_and_the_view_has_the_forest_and_back_aboard_it_has_the_cabin()
    {
        _player.LeaveCabin(-30);
        Assert.True(Asleep);
        Assert.False(_player.Disks.Enabled);
        Assert.True(SceneEventsManager.Instance.GetState("outside"));
        Assert.NotSame(FollowingCamera.Instance.Owner, FollowingCamera.Instance.PursuitObject);
        Assert.True(Thing("GroundFloor").Active);
        Assert.False(Thing("UpperFloor").Active);
        Assert.Equal((-46, 80), (Thing("LeftBorder").Position.X, Thing("RightBorder").Position.X));

        _player.BoardCabin();
        Assert.False(Asleep);
        Assert.True(_player.Disks.Enabled);
        Assert.False(Thing("GroundFloor").Active);
        Assert.Same(FollowingCamera.Instance.Owner, FollowingCamera.Instance.PursuitObject);
        // Boarding again draws the right border in from 80 to -27.1, while the left one stays at
        // -46. The first landing is different: there the right border is at 80 although Ziv is
        // aboard.
        Assert.Equal((-46, -27.1f), (Thing("LeftBorder").Position.X, Thing("RightBorder").Position.X));
    }

    [Fact]
    public void The_card_loads_aboard_and_plays_on_to_the_ground()
    {
        // Ziv is outside when the game is launched again, so finding him aboard after the card
        // loads shows that the card's own moment was restored and not the place he had last
        // reached.
        _player.LeaveCabin(-20);
        _player.Game.Launch(ZivGame.FirstScene);
        _player.LoadCard(CS_loc7_Arrive.Card);
        _player.UntilScene("location7");
        _player.UntilInControl();
        Assert.True(_player.Aboard);
        Assert.Same(FollowingCamera.Instance.Owner, FollowingCamera.Instance.PursuitObject);
        _player.LeaveCabin(-5.507f);
        Assert.Equal(-30.749f, Ziv.Instance.Owner.Position.Y, 0.15f);
    }

    [Theory]
    [InlineData("party", "", "location4")]
    [InlineData("snow", "", "location5")]
    [InlineData("tech", "", "location6")]
    [InlineData("tech", "theft", "location6_2")]
    [InlineData("tree", "theft, hand", "location7_2")]
    [InlineData("tree", "theft, space lamp", "location7_2")]
    public void Each_lamp_leads_where_the_story_has_come_to(string lamp, string story, string destination)
    {
        // The story is matched by substring, so one string can trigger several steps: "theft,
        // hand" records the theft and adds the hand, while "theft, space lamp" records two events.
        // An empty story triggers none.
        if (story.Contains("theft"))
            Happened(WorldEventsList.STEAL_ENERGON);
        if (story.Contains("hand"))
            InventoryController.Instance.Add(ItemTypes.Hand, playAnim: false);
        if (story.Contains("space lamp"))
            Happened(WorldEventsList.HAS_SPACELAMP);
        // The story also decides which area will be tapped. Tech with no story uses ca_tech and
        // ends in location6; tech after the theft uses ca_tech2 and ends in location6_2. Both tree
        // cases fall to the default arm, ca_tree2.
        var (dial, area) = lamp switch
        {
            "party" => (Destination.Party, "ca_party"),
            "snow" => (Destination.Snow, "ca_arctic"),
            "tech" => (Destination.Tech, story == "" ? "ca_tech" : "ca_tech2"),
            _ => (Destination.Tree, "ca_tree2"),
        };
        Mount(dial.Lamp);
        // What was won outside counts once Ziv comes back aboard.
        _player.LeaveCabin(-30);
        _player.BoardCabin();

        _player.Dial(dial);
        _player.Tap(area);
        _player.UntilScene(destination);
        _player.UntilInControl();
        Assert.True(_player.Aboard);
    }

    [Theory]
    [InlineData("")]
    [InlineData("theft")]
    public void The_tree_lamp_only_refuses_here_until_the_theft_is_followed_by_the_hand_or_the_lamp(string story)
    {
        if (story == "theft")
            Happened(WorldEventsList.STEAL_ENERGON);
        Mount("tree");
        _player.LeaveCabin(-30);
        _player.BoardCabin();
        // The landing leaves the disks on the tree, so they are turned to snow first; dialling the
        // tree is then a real change of destination and not a repeat of the one already set.
        _player.Dial(Destination.Snow);
        _player.Dial(Destination.Tree);
        _player.Watch("ca_stay");
        Assert.Equal("location7", Scenes.Current);
        Assert.True(_player.Aboard);
        Assert.False(Thing("ca_tree2").Active);
    }

    [Fact]
    public void With_the_space_lamp_won_boarding_offers_its_socket_and_leaving_withdraws_it()
    {
        Happened(WorldEventsList.HAS_SPACELAMP);
        var socket = _player.Find<ClickBubble>("PlugSpaceLamp");
        // The socket is checked outside first, so that finding it enabled afterwards can be put
        // down to boarding.
        _player.LeaveCabin(-30);
        Assert.False(socket.Enabled);
        _player.BoardCabin();
        Assert.True(socket.Enabled);
    }

    [Fact]
    public void Back_from_another_stop_the_cabin_comes_up_with_Ziv_aboard_and_the_card_stays_as_it_was()
    {
        var card = Saves.LoadBranchWorldData(CS_loc7_Arrive.Card)!.SpikesCount;
        // Ziv's count is set two above the card's. Were the card written again on the return to
        // location7, it would hold the higher number and the last comparison would fail.
        Ziv.Instance.SpikesCount = card + 2;
        Mount("tech");
        _player.Dial(Destination.Tech);
        _player.Tap("ca_tech");
        _player.UntilScene("location6");
        _player.UntilInControl();
        Mount("tree");
        _player.Dial(Destination.Tree);
        // Coming home from location6 goes through ca_tree, whereas the onward trip to location7_2
        // tested above goes through ca_tree2.
        _player.Tap("ca_tree");
        _player.UntilScene("location7");
        _player.UntilInControl();

        Assert.True(_player.Aboard);
        Assert.True(Ziv.Instance.isActive);
        Assert.True(_player.Disks.Enabled);
        Assert.True(Thing("ColliderBig").Active);
        Assert.Same(FollowingCamera.Instance.Owner, FollowingCamera.Instance.PursuitObject);
        Assert.Equal(card, Saves.LoadBranchWorldData(CS_loc7_Arrive.Card)!.SpikesCount);
        _player.LeaveCabin(-30);
    }

    [Theory]
    [InlineData(false, 1, 1, 1, 1)]
    [InlineData(true, 0.25f, 0.5f, 0.8275f, 0.4784f)]
    public void The_forest_is_lit_as_it_grows_and_turns_sickly_green_once_its_energon_is_gone(
        bool stolen, float power, float red, float green, float blue)
    {
        if (stolen)
            Happened(WorldEventsList.STEAL_ENERGON);
        // The save has to come after the theft is recorded and before the relaunch, because the
        // soil's look is read from the scene as it is built again. With the theft, _Power falls
        // from 1 to 0.25, while _Light and _Shift stay at 1 and 10 in both cases.
        Saves.Save();
        _player.Relaunch();
        _player.UntilScene("location7");
        _player.UntilInControl();

        var soil = _player.Find<Sprite>("Soil");
        Assert.Equal(power, soil.Material!.Float("_Power"));
        Assert.Equal((1, 10), (soil.Material.Float("_Light"), soil.Material.Float("_Shift")));
        Assert.Equal((red, green, blue), (soil.Color.R, soil.Color.G, soil.Color.B));
        // And the forest still sounds as it did.
        Assert.Equal("7_loc", SoundManager.Instance.GetChannelClipName("mus"));
        Assert.Equal("ForestWildA", SoundManager.Instance.GetChannelClipName("forest"));
    }
}
