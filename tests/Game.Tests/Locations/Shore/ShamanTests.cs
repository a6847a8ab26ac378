/*
 * Plays the two ways through the shaman's house on the hill, the friendly trade and the killing,
 * and checks which talk bubbles are offered on the way. LandOnTheHill builds the starting
 * situation directly through scene states, borders, camera and hero position, since no test plays
 * the throw that leads there. From there the story tests enter and leave by click areas and walk
 * to x 35.6 for the talks. The theory skips the walking: it writes the story into the shared
 * singletons and asks the controller to update its bubbles.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>The shaman's hill, from where the palm's throw leaves Ziv, played through taps alone.</summary>
public sealed class ShamanTests : IDisposable
{
    private readonly Player _player = new("location4");

    public ShamanTests() => _player.UntilInControl();

    private static Ziv Hero => Ziv.Instance;

    private static InventoryController Inventory => InventoryController.Instance;

    private static WorldEvents Events => WorldEvents.Instance;

    private static bool State(string name) => SceneEventsManager.Instance.GetState(name);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_good_road_trades_the_Hand_for_the_space_lamp()
    {
        LandOnTheHill(spikes: 0);
        _player.Watch("HouseEnterCA");
        Assert.True(State("inside"));
        // Entering without the Hand must not create this save branch; the second entry below, with
        // the Hand in the inventory, must.
        Assert.False(SaveManager.Instance.HasSaveBranch(SaveManager.BRANCH_LEV8));

        _player.WalkTo(35.6f);
        _player.Watch("CB_SpeakFirstGood");
        Assert.True(State("speak_good"));
        AssertTalkIsOver();
        _player.Watch("CB_SpeakSecondGood");
        AssertTalkIsOver();

        _player.Watch("HouseExitCA");
        // Added while he is outside, so that the next entry is the one that finds it.
        Inventory.Add(ItemTypes.Hand, playAnim: false);
        _player.Watch("HouseEnterCA");
        Assert.True(SaveManager.Instance.HasSaveBranch(SaveManager.BRANCH_LEV8));

        _player.WalkTo(35.6f);
        _player.Watch("CB_GiveHand");
        Assert.True(Events.Happened(WorldEventsList.HAS_SPACELAMP));
        Assert.False(Inventory.HasItem(ItemTypes.Hand));
        Assert.True(Inventory.HandOn.Owner.Active);
        Assert.Equal("scratch", Shaman.CurrentAnimation?.Owner.Name);

        _player.Relaunch();
        _player.UntilInControl();
        // Gives the loaded scene two seconds to run, so the checks see a shaman who goes on
        // scratching and not only his first frame.
        _player.Wait(2);
        Assert.Equal("scratch", Shaman.CurrentAnimation?.Owner.Name);
        Assert.DoesNotContain(Offers.Bubbles, bubble => bubble.Enabled);
        // The house keeps "inside" up, which must not hand the cabin's disks to a drag from up here.
        Assert.True(State("inside"));
        Assert.False(_player.Find<ElevatorDisks>("Disks").Enabled);
        _player.Watch("HouseExitCA");
        Assert.True(State("outside"));
    }

    [Fact]
    public void The_evil_road_kills_the_shaman_and_takes_the_lamp_from_his_body()
    {
        // The count is above zero, which turns the first offer inside from CB_SpeakFirstGood to
        // CB_SpeakAngry.
        LandOnTheHill(spikes: 5);
        _player.Watch("HouseEnterCA");
        _player.WalkTo(35.6f);
        _player.Watch("CB_SpeakAngry");
        Assert.True(State("angry"));
        AssertTalkIsOver();

        _player.Watch("HouseExitCA");
        // Stands for the theft, which is not played here; without it a spiky hero is offered plain
        // CB_SpeakAngry.
        Events.AddEvent(WorldEventsList.STEAL_ENERGON, "", true, 0, "");
        Inventory.Enabled = true;
        Inventory.Add(ItemTypes.Energon, playAnim: false);
        Inventory.Add(ItemTypes.Wrench, playAnim: false);
        // Opening the panel is what joins the two parts. Afterwards the items list holds the
        // Weapon alone, yet HasItem still answers true for the Energon.
        _player.OpenPanel();
        _player.UntilPanelRests();
        Assert.Equal([ItemTypes.Weapon], Inventory.GetItems());
        Assert.True(Inventory.HasItem(ItemTypes.Energon));
        _player.Watch("HouseEnterCA");
        _player.WalkTo(35.6f);
        _player.Watch("CB_SpeakAngry2Kill");
        _player.Watch("CB_KillShaman");

        // He arrived with 5 spikes, so the killing itself has to bring the count to the maximum.
        Assert.Equal(Ziv.MaxSpikes, Hero.SpikesCount);
        Assert.True(State("kill"));
        Assert.Equal((WorldEvents.KillTag, 0), (Events.GetEvent(WorldEventsList.KILL_SHAMAN)!.Tag, Events.GetEvent(WorldEventsList.KILL_SHAMAN)!.IntData));

        _player.Relaunch();
        _player.UntilInControl();
        _player.Wait(2);
        // After a load the body is shown by a single sprite with every animator off, and the lamp
        // must still be there to take.
        Assert.True(Shaman.GetSprite("deadspr")!.Owner.Active);
        Assert.DoesNotContain(Shaman.Animators, animator => animator.Owner.Active);
        Assert.DoesNotContain(Offers.Bubbles, bubble => bubble.Enabled);
        _player.Watch("GetSpaceLampCB");
        Assert.True(Events.Happened(WorldEventsList.HAS_SPACELAMP));
        Assert.False(_player.Find<ClipAnimator>("LampPhiz").Owner.Active);
        _player.Watch("HouseExitCA");
    }

    [Fact]
    public void From_just_past_the_doorstep_Ziv_still_walks_in()
    {
        LandOnTheHill(spikes: 0);
        _player.TapFloor(29.2f);
        _player.Wait(3);
        // Confirms the starting position, so that the entry below really begins from just past the
        // doorstep.
        _player.Expect(Hero.Owner.Position.X is > 29 and < 29.5f);

        // The short slide back to the doorstep starts the scene without a walk of its own.
        _player.Watch("HouseEnterCA");
        Assert.True(State("inside"));
        Assert.InRange(Hero.Owner.Position.X, 33.5f, 34.3f);
    }

    /// <summary>
    /// The words in the story are switches found by Contains: "met" and "dead" set scene states,
    /// "theft" and "king" add world events, and "parts", "weapon" or "hand" fill the inventory.
    /// Three spikes with "theft weapon king" give CB_KillShaman2, while zero spikes with "theft
    /// weapon" still give CB_SpeakFirstGood, so the theft alone does not anger him. A dead shaman
    /// brings CB_SpeakAngry even without spikes and with the Hand.
    /// </summary>
    [Theory]
    [InlineData(3, "", "CB_SpeakAngry")]
    [InlineData(3, "theft", "CB_SpeakAngry2")]
    [InlineData(3, "theft parts", "CB_SpeakAngry2Kill CB_KillShaman")]
    [InlineData(3, "theft weapon king", "CB_KillShaman2")]
    [InlineData(0, "theft weapon", "CB_SpeakFirstGood")]
    [InlineData(0, "met", "CB_SpeakSecondGood")]
    [InlineData(0, "met hand", "CB_GiveHand")]
    [InlineData(0, "met hand dead", "CB_SpeakAngry")]
    public void The_shaman_offers_what_the_story_has_earned(int spikes, string story, string offered)
    {
        Hero.SpikesCount = spikes;
        SceneEventsManager.Instance.SetState("speak_good", story.Contains("met"));
        SceneEventsManager.Instance.SetState("kill", story.Contains("dead"));
        if (story.Contains("theft"))
            Events.AddEvent(WorldEventsList.STEAL_ENERGON, "", true, 0, "");
        if (story.Contains("king"))
            Events.AddKill(WorldEventsList.KILL_KING);
        // The first match wins, so a story with both "parts" and "weapon" would bring the parts
        // only; with none of the three words the inventory gets nothing.
        ItemTypes[] items = story.Contains("parts") ? [ItemTypes.Energon, ItemTypes.Wrench]
            : story.Contains("weapon") ? [ItemTypes.Weapon] : story.Contains("hand") ? [ItemTypes.Hand] : [];
        foreach (var item in items)
            Inventory.Add(item, playAnim: false);
        // Leaves an older offer standing, so the update must take it down in the rows that expect
        // something else.
        Offers.EnableRadio("CB_SpeakAngry");

        _player.Find<ShamanController>("ShamanCntr").UpdateBubbles();

        // Compares whole sequences: an extra bubble fails, and where two are expected they must
        // come in the order of Offers.Bubbles.
        Assert.Equal(offered.Split(' '), Offers.Bubbles.Where(bubble => bubble.Enabled).Select(bubble => bubble.Owner.Name));
    }

    [Fact]
    public void A_shaman_left_angry_calms_once_a_Ziv_without_spikes_comes_up_to_him()
    {
        // Set before the landing, so he is already angry when the hero comes in; entering leaves
        // him so, and only the walk up to x 35.6 calms him.
        SceneEventsManager.Instance.SetState("angry", true);
        Shaman.Play("idleangry");
        LandOnTheHill(spikes: 0);
        _player.Watch("HouseEnterCA");
        Assert.Equal("idleangry", Shaman.CurrentAnimation?.Owner.Name);

        _player.WalkTo(35.6f);
        _player.Until(() => Shaman.CurrentAnimation?.Owner.Name == "idle", 5);
        Assert.False(State("angry"));
        // Single throws unless exactly one bubble is enabled, so this also rules out a second
        // offer.
        Assert.True(Offers.Bubbles.Single(bubble => bubble.Enabled).Owner.Name == "CB_SpeakFirstGood");
    }

    private MultiObjectAnimation Shaman => _player.Find<MultiObjectAnimation>("Shaman");

    private RadioBubbles Offers => _player.Find<RadioBubbles>("ShamanOffers");

    private static void AssertTalkIsOver()
    {
        // Both voices must have given up their sound channels, whichever of the two spoke last.
        Assert.False(SoundManager.Instance.HasChannel(ShamanSounds.ShamanChannel));
        Assert.False(SoundManager.Instance.HasChannel(ShamanSounds.ZivChannel));
    }

    /// <summary>Where the palm's throw leaves Ziv: out of the cabin, up on the hill, facing the shaman's door.</summary>
    private void LandOnTheHill(int spikes)
    {
        SceneEventsManager.Instance.SetState("inside", false);
        SceneEventsManager.Instance.SetState("outside", true);
        // Leaving the cabin takes its disks out of play; the good road checks that they are still
        // off after a relaunch inside the house.
        _player.Find<ElevatorDisks>("Disks").Enabled = false;
        var view = FollowingCamera.Instance;
        (view.PursuitObject, view.DragDropEnabled, view.MaxFreeViewSpeed) = (null, true, 10);
        // The two borders enclose the landing at 27.88, the doorstep near 29 and the talking place
        // at 35.6.
        Scenes.Find("LeftBorder")!.MoveToX(20);
        Scenes.Find("RightBorder")!.MoveToX(47.62f);
        _player.Find<RadioObjects>("Floor").SetActiveRadio("HouseOut");
        // Assigned to the live hero without a save or a reload, so it counts for whatever reads
        // the spikes from now on.
        Hero.SpikesCount = spikes;
        Hero.PlaceZiv(27.88168f, 13.37316f, Directions.RIGHT);
        Hero.Owner.LocalAngle = 17.38334f;
        _player.Find<ClickArea>("HouseEnterCA").Owner.Active = true;
        _player.Find<ShamanController>("ShamanCntr").Owner.Active = true;
        _player.Find<MultiObjectAnimation>("ShamanHouse").ActivateSprite("black", false);
        view.TraectoryHeight = false;
        view.MoveTo(30, 16, 1.5f, .1f, Ease.Linear, false);
        _player.UntilInControl();
    }
}
