/*
 * Covers the rope and rock puzzle of location2, where the constructor waits until the player has
 * control. Cutscenes are started directly through Play and the puzzle through its controller, so a
 * test can overlap them or set up links without playing up to that point. Results are read from
 * rock states, saves, sound channels and scene flags.
 */
using Rehearsal;

namespace Game.Tests;

public sealed class RopeTests : IDisposable
{
    private readonly Player _player = new("location2");

    public RopeTests() => _player.UntilInControl();

    private PuzzleRockController Puzzle => _player.Find<PuzzleRockController>("PuzzleRock");

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData("RopeFall1", "UseRope1ClickBubble")]
    [InlineData("RopeFall4", "QuestRope4ClickBubble")]
    public void A_rope_that_lands_during_another_scene_is_saved_only_once_Ziv_is_back(string fall, string offer)
    {
        var savedWithHero = new List<bool>();
        // One entry for each save, telling whether Ziv was active and in normal play at that
        // moment.
        _player.Game.Saved += () => savedWithHero.Add(Ziv.Instance.isActive && Globals.Instance.GameMode == Globals.GameModes.Game);
        Play("PullEye");
        _player.Wait(2);
        Play(fall);
        _player.Wait(8);
        Assert.Empty(savedWithHero);

        _player.Watch("LeaveEyeClickBubble");
        // Exactly one save, made with Ziv back; a second or an early one would change the list.
        Assert.Equal([true], savedWithHero);
        _player.Relaunch();
        _player.UntilInControl();
        Assert.True(_player.Find<ClickBubble>(offer).Enabled);
    }

    [Fact]
    public void A_pressed_stone_stays_down_only_with_its_partner_and_a_follower_goes_down_with_it()
    {
        var (first, partner, follower) = (Puzzle.Part3[0], Puzzle.Part3[1], Puzzle.Part3[2]);
        first.Links = [new() { LinkedRock = partner }];
        // The follower is tied to the first rock being down: hidden before the press, active
        // during it, hidden again when the rock comes back up.
        follower.PrevLinks = [new() { LinkedRock = first, SetActive = true }];
        follower.SetActive(false);
        Puzzle.Activate();
        _player.Wait(1);
        Assert.Equal(ButtonRockController.States.hiden, follower.State);

        first.Press();
        // At half the WaitTime the rock is still down; after one more full WaitTime, 1.5 in all,
        // it has risen.
        _player.Wait(first.WaitTime / 2);
        Assert.Equal((ButtonRockController.States.pressed, ButtonRockController.States.active), (first.State, follower.State));
        _player.Wait(first.WaitTime);
        Assert.Equal((ButtonRockController.States.active, ButtonRockController.States.hiden), (first.State, follower.State));
        Assert.Equal(0, first.Pattern!.Color.A);

        first.Press();
        // The partner goes down at 0.9 of the WaitTime, just before the first rock would rise, and
        // so holds it for good.
        _player.Wait(first.WaitTime * 0.9f);
        partner.Press();
        _player.Wait(first.WaitTime * 3);
        Assert.Equal(ButtonRockController.States.pressed, first.State);
        Assert.Equal(1, first.Pattern.Color.A);
    }

    [Fact]
    public void Fans_switched_off_before_their_hum_begins_stay_silent_and_running_ones_blow_after_a_reload()
    {
        // Each call flips the fans, so two leave them off and the third, further down, leaves them
        // running.
        SwitchFans();
        SwitchFans();
        _player.Wait(5);
        Assert.False(SoundManager.Instance.HasChannel("fanloop"));

        SwitchFans();
        _player.Wait(5);
        Assert.Equal("fan-loop", SoundManager.Instance.GetChannelClipName("fanloop"));
        SaveManager.Instance.Save();
        _player.Relaunch();
        _player.UntilInControl();
        Assert.All(Puzzle.TubesParticles, stream => Assert.True(stream.IsLive));
        Assert.True(Puzzle.Trava1.Playing && Puzzle.Trava2.Playing);
    }

    [Fact]
    public void A_solved_puzzle_takes_Ziv_off_the_eye_and_starts_the_fans_if_asked_to()
    {
        Play("PullEye");
        _player.Until(() => Globals.Instance.GameMode == Globals.GameModes.ActionScene);
        // The request is made while Ziv is still at the eye; finishing the puzzle then brings him
        // off it and sets "TubesWork".
        _player.Find<CS_LeaveEye>("LeaveEye").ActivateTubes();
        Puzzle.Part3Finish();
        _player.UntilInControl();

        Assert.True(SceneEventsManager.Instance.GetState("TubesWork"));
        Assert.True(_player.Find<ClickBubble>("UseRope3ClickBubble").Enabled);
        Assert.False(Globals.Instance.isFloorDisabled || Puzzle.Part3Holder!.Active);
    }

    private void Play(string scene) => _player.Find<CutsceneBase>(scene).Play();

    private void SwitchFans()
    {
        // The pause lets a switch take effect, yet ends before the hum would start.
        Puzzle.ActivateTubes();
        _player.Wait(2);
    }
}
