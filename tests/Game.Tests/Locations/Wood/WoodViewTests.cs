using Rehearsal;

namespace Game.Tests;

/// <summary>
/// The wood's scenes that look away from Ziv, at what the worm shakes off, at the nerds or up at the hermits: each must give
/// him back to the player in view, at 16:9 as at 4:3. Played through taps alone from a state set up here.
/// </summary>
public sealed class WoodViewTests : IDisposable
{
    private const float Mark = -57.9f;

    private Player _player = null!;

    private static InventoryController Inventory => InventoryController.Instance;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void After_the_worms_trade_Ziv_is_the_players_again_in_view_with_the_eel_within_reach(int width, int height)
    {
        Land("location6", width, height);
        _player.ComeBackToWood(() => Inventory.Add(ItemTypes.Fruit, playAnim: false));
        _player.LeaveCabin(30);

        Assert.Equal("", GivenBack("WormGiveFruitClickBubble", stillOffered: "GetElectrugClickBubble"));
        Assert.True(SceneEventsManager.Instance.GetState("fruit"));
        Assert.Equal("", GivenBack("GetElectrugClickBubble"));
        Assert.True(Inventory.HasItem(ItemTypes.Electrug));
    }

    [Theory]
    [InlineData("nerds", 1280, 720)]
    [InlineData("nerds", 1024, 768)]
    [InlineData("hermits and plug", 1280, 720)]
    [InlineData("hermits and plug", 1024, 768)]
    [InlineData("trade and hold-up", 1280, 720)]
    [InlineData("trade and hold-up", 1024, 768)]
    [InlineData("kill and Hand", 1280, 720)]
    [InlineData("kill and Hand", 1024, 768)]
    public void Every_other_scene_that_holds_the_view_away_gives_Ziv_back_in_view(string scenes, int width, int height)
    {
        switch (scenes)
        {
            case "nerds":
                Land("location6", width, height);
                _player.ComeBackToWood(() => Inventory.Add(ItemTypes.Electrug, playAnim: false));
                // The worm gave the eel on an earlier visit.
                SceneEventsManager.Instance.SetState("fruit", true);
                _player.Find<ClickBubble>("ShockNerd1ClickBubble").Enable();
                _player.LeaveCabin(-3);
                Assert.Equal("", GivenBack("ShockNerd1ClickBubble"));
                _player.WalkTo(17);
                Assert.Equal("", GivenBack("Nerd2ShockClickBubble"));
                break;

            case "hermits and plug":
                Land("location6", width, height);
                _player.LeaveCabin(42);
                WalkUpToTheHermits();
                Assert.Equal("", GivenBack("TalkToHermits"));
                _player.WalkTo(42);
                _player.BoardCabin();
                Assert.Equal("", GivenBack("PlugForestClickBubble"));
                break;

            case "trade and hold-up":
                Land("location6_2", width, height, ItemTypes.Energon);
                WalkUpToTheHermits();
                Assert.Equal("", GivenBack("CB_Energon"));
                Inventory.Add(ItemTypes.Wrench, playAnim: false);
                UpdateBubbles();
                _player.Tap("CB_Wrench");
                _player.Until(() => Globals.Instance.GameMode == Globals.GameModes.ActionScene, 30);
                // Held up, he is drawn by the hermits' clip, and the two ways out of it are all that he can reach.
                _player.Wait(0.5f);
                Assert.Null(_player.Sight.WhyNotTappable("CB_Hit", out _));
                Assert.Null(_player.Sight.WhyNotTappable("CB_Kill", out _));
                Assert.Equal("", GivenBack("CB_Hit"));
                break;

            case "kill and Hand":
                Land("location6_2", width, height, ItemTypes.Energon, ItemTypes.Wrench);
                // Opened, the satchel puts the two together into the weapon.
                _player.OpenPanel();
                _player.UntilPanelRests();
                UpdateBubbles();
                WalkUpToTheHermits();
                Assert.Equal("", GivenBack("CB_Kill2"));
                Assert.Equal("", GivenBack("CB_TakeHand"));
                break;

            default:
                throw new ArgumentException($"no such scenes: {scenes}");
        }
    }

    /// <summary>Where the drawn Ziv is not all inside the view, or nothing if he is.</summary>
    private static string NotSeenWhole()
    {
        var view = Camera.Main!.View;
        var drawn = Ziv.Instance.SpriteAnimator.Sprite.Bounds;
        var whole = Ziv.Instance.isActive && view.Contains(drawn.Min) && view.Contains(drawn.Max);
        return whole ? "" : $"Ziv drawn over {drawn.Min:0.0}-{drawn.Max:0.0} is not whole in the view {view.Min:0.0}-{view.Max:0.0}";
    }

    private void Land(string scene, int width, int height, params ItemTypes[] items)
    {
        _player = new Player(scene, new Options { Size = (width, height) });
        _player.LandInWood();
        Inventory.Enabled = true;
        foreach (var item in items)
            Inventory.Add(item, playAnim: false);
        if (scene == "location6_2")
        {
            WorldEvents.Instance.AddEvent(WorldEventsList.STEAL_ENERGON, "", true, 0, "");
            UpdateBubbles();
        }
    }

    /// <summary>After a scene that zoomed in, the free view rests at 1.5 and sees the least of the band above Ziv.</summary>
    private void WalkUpToTheHermits()
    {
        _player.WalkTo(Mark + 1);
        FollowingCamera.Instance.Zoom = 1.5f;
        _player.Wait(2);
    }

    private void UpdateBubbles() => _player.Find<SO_loc6_2_OutsCtrl>("OutsCtrl").UpdateBubbles();

    /// <summary>
    /// Taps an offer and plays the scene that it starts until Ziv is the player's again. Says where he is not seen whole at
    /// that moment and a while after, and why what should still be on offer then cannot be tapped.
    /// </summary>
    private string GivenBack(string offer, string? stillOffered = null)
    {
        _player.Tap(offer);
        _player.Until(() => _player.Sight.WhyNotInControl() != null, 5);
        _player.Until(() => _player.Sight.WhyNotInControl() == null);
        List<string> faults = [NotSeenWhole()];
        // A bubble that the scene's end enables comes up over a few frames, as a player takes in that he has Ziv again.
        _player.Frames(8);
        if (stillOffered != null)
            faults.Add(_player.Sight.WhyNotTappable(stillOffered, out _) ?? "");
        // The player waits a little, as the one who found Ziv out of view did.
        _player.Wait(4);
        faults.Add(NotSeenWhole() is { Length: > 0 } later ? $"4 s later {later}" : "");
        return string.Join("; ", faults.Where(fault => fault != ""));
    }
}
