/*
 * Plays the nerds' scenes in location6 through a scripted player and reads the outcome from the
 * scene objects, Ziv's sight and the event counters. Two tests cover the request for help: one by
 * distance, one by what the camera frames. The third comes back to the wood with the eel and goes
 * through both shocks in order, since the crony's follows the bully's, then relaunches to see what
 * was kept. Nerds and Bubble look their objects up afresh at each use, so they still work after a
 * scene load.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>The louts and the little nerd by the road: their turn to Ziv, his question, and both shocks with the eel.</summary>
public sealed class NerdsTests : IDisposable
{
    /// <summary>Where the nerds and Ziv stand.</summary>
    private const float Road = -3.9f;

    private readonly Player _player = new("location6");

    public NerdsTests() => _player.LandInWood();

    private MultiObjectAnimation Nerds => _player.Find<MultiObjectAnimation>("Nerds");

    private ClickBubble Bubble(string name) => _player.Find<ClickBubble>(name);

    private static Ziv Hero => Ziv.Instance;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Near_them_the_nerds_turn_to_Ziv_and_ask_for_help_and_away_from_them_they_go_back_to_their_teasing()
    {
        // Wherever they turn to him, he sees what they ask.
        _player.LeaveCabin(SO_loc6_NerdsCtrl.NearTo - .5f);
        _player.Until(() => Nerds.CurrentAnimation?.Owner.Name == "idle2", 6);
        _player.Until(() => Bubble("NerdsQuestClickBubble").CanShow, 2);
        _player.Watch("NerdsQuestClickBubble");
        // Watch plays the request to its end, so the picture must be gone again by now.
        Assert.False(Nerds.GetAdditional("ask")!.Owner.Active);
        Assert.Equal(-5.2f, _player.Sight.HeroX, 0.3f);

        _player.WalkTo(8);
        _player.Until(() => Nerds.CurrentAnimation?.Owner.Name == "idle1", 6);
        Assert.False(Bubble("NerdsQuestClickBubble").Enabled);
    }

    [Fact]
    public void Their_request_is_seen_with_the_road_under_them_and_the_picture_over_them()
    {
        _player.LeaveCabin(-4);
        _player.Until(() => Nerds.CurrentAnimation?.Owner.Name == "idle2", 6);
        _player.Tap("NerdsQuestClickBubble");
        var ask = Nerds.GetAdditional("ask")!.Owner;
        _player.Until(() => ask.Active, 6);
        _player.Wait(1);

        // The road's height is taken as a share of the view, so the check holds at any zoom. With
        // a view 10 high centred at -1.4, the bottom is -6.4 and the road at -3.9 gives .25.
        var view = FollowingCamera.Instance;
        var size = view.ScreenWorldSize;
        var bottom = view.Owner.Position.Y - size.Y / 2;
        Assert.InRange((Road - bottom) / size.Y, .15f, .35f);
        Assert.True(ask.Position.Y + 5 < bottom + size.Y, "the picture's top is cut off");
    }

    [Fact]
    public void The_eel_on_the_bully_costs_Ziv_a_spike_and_on_the_fallen_crony_it_gives_one_back_and_both_are_counted()
    {
        // The gifts are handed over in the snow field and saved there, so they reach the wood
        // through the save.
        _player.ComeBackToWood(() =>
        {
            InventoryController.Instance.Add(ItemTypes.Electrug, playAnim: false);
            WorldEvents.Instance.AddKill(WorldEventsList.KILL_CHUKCHA);
            Hero.SpikesCount = 5;
        });
        // The worm gave the eel on an earlier visit.
        SceneEventsManager.Instance.SetState("fruit", true);
        Bubble("ShockNerd1ClickBubble").Enable();
        _player.LeaveCabin(-3);

        _player.Tap("ShockNerd1ClickBubble");
        // Both conditions are needed: the state flag alone could be set while the cutscene still
        // holds Ziv. An empty result means that no seam was reported.
        var seams = _player.SeamsUntil(() => SceneEventsManager.Instance.GetState("nerd1shock") && _player.Sight.WhyNotInControl() == null, 40);
        Assert.Equal("", seams);
        Assert.Equal(4, Hero.SpikesCount);
        Assert.Equal(1, WorldEvents.Instance.GetEvent(WorldEventsList.KILL_GOMER)!.IntData);
        // SeamsUntil steps eight more frames after its test holds, so either part of the dance may
        // be on.
        Assert.Contains(Nerds.CurrentAnimation?.Owner.Name, new[] { "win", "winloop" });
        Assert.True(Nerds.GetAdditional("nerd1shoked")!.Playing);
        Assert.True(Nerds.GetAdditional("nerd2fall")!.Playing);
        Assert.True(Nerds.GetSprite("hat")!.Owner.Active);
        Assert.False(Bubble("ShockNerd1ClickBubble").Enabled);

        _player.WalkTo(17);
        _player.Tap("Nerd2ShockClickBubble");
        seams = _player.SeamsUntil(() => SceneEventsManager.Instance.GetState("nerd2shock") && _player.Sight.WhyNotInControl() == null, 30);
        Assert.Equal("", seams);
        Assert.Equal(5, Hero.SpikesCount);
        Assert.Equal(2, WorldEvents.Instance.GetEvent(WorldEventsList.KILL_GOP1)!.IntData);
        Assert.False(Nerds.GetAdditional("nerd2fall")!.Owner.Active);
        Assert.Equal(15.2f, _player.Sight.HeroX, 0.3f);

        // After a reload the little one dances on, the bully stands stiff and the crony lies where he was shocked.
        _player.Relaunch();
        _player.UntilInControl();
        _player.Until(() => Nerds.CurrentAnimation?.Owner.Name == "winloop", 12);
        Assert.True(Nerds.GetAdditional("nerd1shoked")!.Owner.Active);
        Assert.True(Nerds.GetAdditional("nerd2shock")!.Owner.Active);
        // The fallen pose gives way to the shocked one, so just one of the two overlays may be
        // active.
        Assert.False(Nerds.GetAdditional("nerd2fall")!.Owner.Active);
        Assert.Equal(5, Hero.SpikesCount);
        Assert.False(Bubble("Nerd2ShockClickBubble").Enabled);
    }
}
