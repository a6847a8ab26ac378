/*
 * Plays the hermits' story in location6 and location6_2: the talk, the trade of the energon for
 * the Hand, the hold-up with the wrench, the killing, and the hints that lead to the king. Most
 * tests begin with Start, which opens the scene and fills the pockets, then walk up, tap bubbles
 * and read Offered. Which bubbles are on follows from the scene's flags and the items, and is
 * worked out by UpdateBubbles. Relaunches in between check that the saved state gives the same
 * offers and pictures again.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>The hermits on their boulder, in the dry wood and in the rain, played through taps alone from a state set up here.</summary>
public sealed class HermitsTests : IDisposable
{
    /// <summary>
    /// The x where Ziv comes to stand before the hermits.
    /// </summary>
    private const float Mark = -57.9f;

    /// <summary>
    /// Each test fills this first, itself or through Start, because the scene differs from test to
    /// test and can't be chosen in a constructor.
    /// </summary>
    private Player _player = null!;

    /// <summary>
    /// Like the two below, reads Instance at each use, so no test holds on to an old object after a
    /// Relaunch.
    /// </summary>
    private static Ziv Hero => Ziv.Instance;

    private static InventoryController Inventory => InventoryController.Instance;

    private static WorldEvents Events => WorldEvents.Instance;

    private MultiObjectAnimation Outs => _player.Find<MultiObjectAnimation>("Outs");

    private RadioBubbles Offers => _player.Find<RadioBubbles>("OutsBubbles");

    /// <summary>
    /// Names of the enabled bubbles in the order of the Bubbles list. The tests compare the whole
    /// sequence, so both a surplus offer and a changed order fail.
    /// </summary>
    private string[] Offered => [.. Offers.Bubbles.Where(bubble => bubble.Enabled).Select(bubble => bubble.Owner.Name)];

    private ElevatorDisks Disks => _player.Find<ElevatorDisks>("Disks");

    /// <summary>Tree mode's way after the theft, to the king, once the Hand is held.</summary>
    private SceneObject TreeLater => _player.Find<ElevatorLocalCtrl>("Lift").TreeOn2 ?? throw new InvalidOperationException("no later tree mode");

    private static HelpManager Hints => HelpManager.Instance;

    private static HelpManager.HelpItem Hint(string tag) => Hints.GetHelpItem(tag)!;

    private static bool State(string name) => SceneEventsManager.Instance.GetState(name);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_talk_gives_the_forest_lamp_once_and_gives_the_music_back()
    {
        Start("location6");
        // A value set by hand, so that the check after the talk can tell a restored volume from
        // one merely left at some default.
        SoundManager.Instance.MusVolume = 0.8f;
        WalkUpToTheHermits();
        _player.Watch("TalkToHermits");

        Assert.True(Inventory.HasItem(ItemTypes.LampForest));
        Assert.Equal(0.8f, SoundManager.Instance.MusVolume, 3);
        Assert.False(SoundManager.Instance.HasChannel(HermitSounds.TalkChannel));
        Assert.False(SoundManager.Instance.HasChannel(HermitSounds.ZivChannel));
        Assert.True(Hero.isActive);
        // The last argument is a number of decimal places and not a tolerance: both values are
        // rounded to one place and must then be equal.
        Assert.Equal(Mark, Hero.Owner.Position.X, 1);

        // After the reload the talk must not be offered again, or the lamp could be had twice.
        _player.Relaunch();
        _player.UntilInControl();
        _player.Wait(1);
        Assert.Equal("idle", Outs.CurrentAnimation?.Owner.Name);
        Assert.True(Outs.GetAdditional("stakan")!.Owner.Active);
        Assert.False(_player.Find<ClickBubble>("TalkToHermits").Enabled);
        Assert.True(Inventory.HasItem(ItemTypes.LampForest));
    }

    [Theory]
    [InlineData("hit", false)]
    [InlineData("kill", true)]
    public void After_the_trade_the_wrench_takes_the_energon_back_and_the_hold_up_ends_either_way(string choice, bool wrenchFirst)
    {
        // Carried together they make the weapon, and then the trade splits it and keeps the wrench.
        Start("location6_2", wrenchFirst ? [ItemTypes.Energon, ItemTypes.Wrench] : [ItemTypes.Energon]);
        WalkUpToTheHermits();
        // The disks' tree mode must change with the trade itself, so it is checked just before and
        // just after.
        Assert.NotSame(TreeLater, Disks.TreeOn);
        _player.Watch(wrenchFirst ? "CB_Energon2" : "CB_Energon");
        Assert.Same(TreeLater, Disks.TreeOn);

        Assert.True(State("energon"));
        Assert.True(Inventory.HasItem(ItemTypes.Hand));
        Assert.False(Inventory.HasItem(ItemTypes.Energon));
        Assert.Equal("laugh", Outs.CurrentAnimation?.Owner.Name);
        // With the wrench already in his pocket Ziv can go straight on to the hold-up; without it
        // only the quest bubble shows.
        Assert.Equal(wrenchFirst ? ["CB_Wrench"] : ["CB_Quest"], Offered);
        if (!wrenchFirst)
        {
            // As the tongue that picks the wrench up tells them at its end.
            Inventory.Add(ItemTypes.Wrench, playAnim: false);
            UpdateBubbles();
            Assert.Equal(["CB_Wrench"], Offered);
        }

        _player.Tap("CB_Wrench");
        // The choice is made in the middle of the scene, while Ziv is not in control, so the test
        // waits for the mode and not for control.
        _player.Until(() => Globals.Instance.GameMode == Globals.GameModes.ActionScene);
        Assert.True(Inventory.HasItem(ItemTypes.Energon));
        Assert.Equal(["CB_Kill", "CB_Hit"], Offered);
        Assert.Equal("loop", Outs.CurrentAnimation?.Owner.Name);
        Assert.False(SoundManager.Instance.HasChannel(HermitsDeal.LaughChannel));

        _player.Tap(choice == "hit" ? "CB_Hit" : "CB_Kill");
        _player.UntilInControl();
        Assert.Empty(Offered);
        // Only the killing adds a spike and records the event; the blow leaves both untouched. Ziv
        // keeps the energon and the Hand either way.
        Assert.Equal(choice == "kill" ? 1 : 0, Hero.SpikesCount);
        Assert.Equal(choice == "kill", Events.Happened(WorldEventsList.KILL_OUTSIDER));
        Assert.False(SoundManager.Instance.HasChannel(HermitsDeal.GunChannel));
        Assert.True(Inventory.HasItem(ItemTypes.Energon));
        Assert.True(Inventory.HasItem(ItemTypes.Hand));

        // The two endings leave different traces: the blow an animation named "hited", the killing
        // the ash sprite. Neither may offer anything more.
        _player.Relaunch();
        _player.UntilInControl();
        _player.Wait(1);
        Assert.Empty(Offered);
        if (choice == "hit")
            Assert.Equal("hited", Outs.CurrentAnimation?.Owner.Name);
        else
            Assert.True(Outs.GetSprite("ash")!.Owner.Active);
        Assert.False(SoundManager.Instance.HasChannel(HermitsDeal.LaughChannel));
    }

    [Fact]
    public void The_weapon_kills_before_any_trade_and_a_reload_keeps_the_Hand_on_the_body_until_Ziv_takes_it()
    {
        Start("location6_2", ItemTypes.Energon, ItemTypes.Wrench);
        // Once the panel has been opened and has come to rest, the energon and the wrench are gone
        // and the weapon alone is left.
        _player.OpenPanel();
        _player.UntilPanelRests();
        Assert.Equal([ItemTypes.Weapon], Inventory.GetItems());
        UpdateBubbles();
        Assert.Equal(["CB_Energon2", "CB_Kill2"], Offered);

        WalkUpToTheHermits();
        // This killing comes before the trade, so the Hand is still with the hermits and taking it
        // becomes the one offer left.
        _player.Watch("CB_Kill2");
        Assert.Equal(1, Hero.SpikesCount);
        Assert.True(State("kill"));
        Assert.Equal((WorldEvents.KillTag, 0), (Events.GetEvent(WorldEventsList.KILL_OUTSIDER)!.Tag, Events.GetEvent(WorldEventsList.KILL_OUTSIDER)!.IntData));
        Assert.Equal(["CB_TakeHand"], Offered);

        // A reload must not bring the hermits back to life, nor offer a second kill.
        _player.Relaunch();
        _player.UntilInControl();
        _player.Wait(1);
        Assert.Equal(["CB_TakeHand"], Offered);
        Assert.Equal("dead", Outs.CurrentAnimation?.Owner.Name);
        Assert.True(Outs.GetSprite("hand")!.Owner.Active);
        // Working the offers out afresh must give the same answer as the reload did, which shows
        // that it rests on the saved flags.
        UpdateBubbles();
        Assert.Equal(["CB_TakeHand"], Offered);

        // The killing alone does not open the later tree mode; it changes only when the Hand is
        // taken.
        Assert.NotSame(TreeLater, Disks.TreeOn);
        _player.Watch("CB_TakeHand");
        Assert.True(Inventory.HasItem(ItemTypes.Hand));
        Assert.Same(TreeLater, Disks.TreeOn);
        Assert.False(Outs.GetSprite("hand")!.Owner.Active);
        Assert.Empty(Offered);

        _player.Relaunch();
        _player.UntilInControl();
        _player.Wait(1);
        Assert.Empty(Offered);
        Assert.Equal(1, Hero.SpikesCount);
        Assert.True(Inventory.HasItem(ItemTypes.Hand));
    }

    /// <summary>
    /// Flags, items and expected bubbles are lists parted by spaces. The weapon outweighs a loose
    /// energon, so "weapon energon" offers the same two bubbles as "weapon". After the trade only
    /// the wrench counts, and once "hit" or "kill" is set nothing is offered, whatever Ziv carries.
    /// </summary>
    [Theory]
    [InlineData("", "", "CB_Quest")]
    [InlineData("", "energon", "CB_Energon")]
    [InlineData("", "weapon", "CB_Energon2 CB_Kill2")]
    [InlineData("", "weapon energon", "CB_Energon2 CB_Kill2")]
    [InlineData("energon", "", "CB_Quest")]
    [InlineData("energon", "wrench", "CB_Wrench")]
    [InlineData("energon hit", "wrench", "")]
    [InlineData("energon kill", "wrench energon", "")]
    public void The_hermits_offer_what_the_story_and_the_pockets_allow(string flags, string items, string offered)
    {
        Start("location6_2");
        // Sets all three flags, also to false: "energon hit" turns those two on and "kill" off.
        foreach (var flag in new[] { "energon", "hit", "kill" })
            SceneEventsManager.Instance.SetState(flag, flags.Split(' ').Contains(flag));
        // Empty entries must go, because splitting an empty text yields one empty name, which
        // Enum.Parse would reject. For the flags above an empty name does no harm, as it matches
        // none.
        foreach (var item in items.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Inventory.Add(Enum.Parse<ItemTypes>(item, ignoreCase: true), playAnim: false);

        // Start has already worked the offers out once, but before these flags and items were
        // there.
        UpdateBubbles();

        Assert.Equal(offered.Split(' ', StringSplitOptions.RemoveEmptyEntries), Offered);
    }

    [Theory]
    [InlineData("trade")]
    [InlineData("kill and take")]
    public void The_ideas_of_the_road_to_the_king_come_with_each_step_and_go_once_it_is_taken(string road)
    {
        _player = new Player("location6_2");
        _player.LandInWood();
        Assert.Equal(HelpManager.NoHint, Hints.CurrentTag);

        // Arriving with something the band takes for the Hand, the trade is the next step: at a first landing as at a return.
        void Bring()
        {
            // Both roads need the theft on record; they differ only in what Ziv carries.
            Events.AddEvent(WorldEventsList.STEAL_ENERGON, "", true, 0, "");
            Inventory.Add(road == "trade" ? ItemTypes.Energon : ItemTypes.Weapon, playAnim: false);
        }
        if (road == "trade")
        {
            Bring();
            SaveManager.Instance.Save();
            // Without the level's own save the relaunch is a first landing again, which LandInWood
            // then plays, while the theft and the energon must still be there for the hint to come
            // up.
            SaveManager.Instance.DeleteLevel(SaveManager.BRANCH_AUTO, "location6_2");
            _player.Relaunch();
            _player.LandInWood();
        }
        else
        {
            // The other road covers the return: the same preparation is handed to the player's way
            // back into the wood.
            _player.ComeBackToWood(Bring);
        }
        Assert.Equal(SO_loc6_2_HandHints.Trade, Hints.CurrentTag);
        Assert.True(Hint(SO_loc6_2_HandHints.Trade).Waiting);
        _player.TakeIdea("TradeHint");

        WalkUpToTheHermits();
        if (road == "trade")
        {
            _player.Watch("CB_Energon");
        }
        else
        {
            _player.Watch("CB_Kill2");
            // The killing ends the trade hint but does not yet bring the next one, so for a while
            // there is no hint at all. That comes only with the Hand.
            Assert.True(Hint(SO_loc6_2_HandHints.Trade).Disabled);
            Assert.Equal(HelpManager.NoHint, Hints.CurrentTag);
            Assert.False(Hint(SO_loc6_2_HandHints.HandAboard).Waiting);
            _player.Watch("CB_TakeHand");
        }
        // From here both roads are the same: the trade is done with and the hint to carry the Hand
        // aboard is waiting.
        Assert.True(Hint(SO_loc6_2_HandHints.Trade).Disabled);
        Assert.Equal(SO_loc6_2_HandHints.HandAboard, Hints.CurrentTag);
        Assert.True(Hint(SO_loc6_2_HandHints.HandAboard).Waiting);

        // A reload neither brings the trade back nor forgets the way on.
        _player.Relaunch();
        _player.UntilInControl();
        _player.Wait(1);
        Assert.True(Hint(SO_loc6_2_HandHints.Trade).Disabled);
        Assert.Equal(SO_loc6_2_HandHints.HandAboard, Hints.CurrentTag);
        Assert.True(Hint(SO_loc6_2_HandHints.HandAboard).Waiting);
        _player.TakeIdea("HandToTreeHint");

        // Aboard and off to the king.
        foreach (var lamps in new[] { "LampsPhiz", "LampsAstral" })
            _player.Find<MultiObjectAnimation>(lamps).ActivateSprite("tree", true);
        _player.WalkTo(44);
        _player.BoardCabin();
        _player.Dial(Destination.Tree);
        _player.Tap("ca_tree2");
        // The hint goes as the cabin sets off for the tree, before the next scene is reached.
        _player.Until(() => Hint(SO_loc6_2_HandHints.HandAboard).Disabled, 5);
        Assert.Equal(HelpManager.NoHint, Hints.CurrentTag);
        _player.UntilScene("location7_2");
    }

    [Theory]
    [InlineData("location6", "TalkToHermits", 1280, 720)]
    [InlineData("location6_2", "CB_Quest", 1024, 768)]
    public void Coming_up_to_the_hermits_the_view_frames_them_as_Ziv_stops_and_goes_with_him_again_and_he_goes_no_further_than_their_boulder(
        string scene, string offer, int width, int height)
    {
        _player = new Player(scene, new Options { Size = (width, height) });
        _player.LandInWood();
        _player.LeaveCabin(30);
        _player.WalkTo(-40);
        // As after any scene that took the view: it rests at 1.5, where it sees the least above Ziv.
        FollowingCamera.Instance.Zoom = 1.5f;
        _player.Wait(2);

        // A standing Ziv leaves the view where it is, so it must already be up there when he stops.
        _player.WalkTo(Mark);
        // Asked straight after the walk, with no wait between. Null means that nothing stands in
        // the way of a tap on the bubble.
        Assert.Null(_player.Sight.WhyNotTappable(offer, out _));
        var view = Camera.Main!.View;
        Assert.True(view.Min.X < -64 && view.Min.Y < 1, $"the eldest hermit and Ziv's feet are cut off by {view}");

        // Aims past the boulder. Ziv must end between -58.6 and -57.55, close to where he already
        // stood.
        _player.TapFloor(-66);
        _player.UntilInControl();
        Assert.InRange(_player.Sight.HeroX, -58.6f, Mark + 0.35f);

        // Off east again, the view goes with him: it leaves him nowhere near the edge that he walked to.
        for (var taps = 0; taps < 3; taps++)
        {
            _player.TapFloor(0);
            _player.UntilInControl();
        }
        // Ziv's place as a share of the window's width, 0 at the left edge and 1 at the right. A
        // view left behind at the boulder would show him far to the right, past .7.
        var seen = Camera.Main.WorldToScreen(Ziv.Instance.Owner.Position).X / width;
        Assert.True(seen < .7f, $"after three taps east Ziv stands at x {_player.Sight.HeroX}, {seen:0.00} of the way across the view");
    }

    /// <summary>After a scene that zoomed in, the free view rests at 1.5 and sees the least of the band above Ziv.</summary>
    private void WalkUpToTheHermits()
    {
        // Stops one unit short of the mark, at -56.9, so the last step is left to the tap on the
        // bubble.
        _player.WalkTo(Mark + 1);
        FollowingCamera.Instance.Zoom = 1.5f;
        _player.Wait(2);
    }

    private void UpdateBubbles() => _player.Find<SO_loc6_2_OutsCtrl>("OutsCtrl").UpdateBubbles();

    /// <summary>
    /// Opens the scene and puts the items into the pockets without their animation. For location6_2
    /// it also records the theft, and the offers are worked out last because they depend on what
    /// was set before.
    /// </summary>
    private void Start(string scene, params ItemTypes[] items)
    {
        _player = new Player(scene);
        _player.UntilInControl();
        Inventory.Enabled = true;
        foreach (var item in items)
            Inventory.Add(item, playAnim: false);
        if (scene == "location6_2")
        {
            Events.AddEvent(WorldEventsList.STEAL_ENERGON, "", true, 0, "");
            UpdateBubbles();
        }
    }
}
