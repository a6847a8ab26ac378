/*
 * Tests the flying eyes of location2_2: catching one, riding it with and without the fans, and
 * their reuse. The TubesWork state stands for the fans, and the jump bubble is enabled only while
 * an eye can be mounted, so tests synchronise on it.
 */
using Rehearsal;

namespace Game.Tests;

public sealed class FlyingEyeTests : IDisposable
{
    private readonly Player _player = new("location2_2");

    public FlyingEyeTests() => _player.UntilInControl();

    private ClickBubble Jump => _player.Find<ClickBubble>("JumpOnEyeClickBubble");

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_tap_that_lands_as_the_eye_leaves_starts_no_ride()
    {
        _player.WalkTo(-4);
        // Waiting for off and then on catches the start of an eye's stay, not some moment in the
        // middle of it.
        _player.Until(() => !Jump.Enabled);
        _player.Until(() => Jump.Enabled);
        var leaves = Clock.Frame + Clock.FramesIn(_player.Find<EyesIncubator>("Incubator").WaitTime);
        var pixel = _player.Aim("JumpOnEyeClickBubble");
        // Subtracts the present frame, so frames already spent on aiming are allowed for. With
        // leaves at 500 and the clock at 420 it waits 74, and the click comes 6 frames before
        // departure.
        _player.Frames(leaves - Clock.Frame - 6);

        _player.Click(pixel);
        _player.Until(() => _player.Sight.HeroX < -6, 3);
        _player.Wait(2);

        Assert.Null(_player.Sight.WhyNotInControl());
        Assert.True(Ziv.Instance.isActive);
    }

    [Fact]
    public void Without_the_fans_the_portal_stays_out_of_reach()
    {
        SceneEventsManager.Instance.SetState("TubesWork", false);
        var portal = _player.Find<ClickBubble>("ToPortal");
        _player.MountAnEye();
        _player.OpenAstral();

        // Ends on whichever comes first, the portal being offered or the ride being over, so a
        // failure shows at once.
        _player.Until(() => portal.CanShow || _player.Sight.WhyNotInControl() == null);

        Assert.False(portal.CanShow);
        Assert.InRange(_player.Sight.HeroX, 7, 8);
    }

    [Fact]
    public void An_eye_that_hatched_before_the_fans_started_still_takes_its_rider_up_the_air_stream()
    {
        SceneEventsManager.Instance.SetState("TubesWork", false);
        _player.WalkTo(-5);
        _player.Wait(10);
        _player.Until(() => !Jump.Enabled);
        _player.Until(() => Jump.Enabled);
        // The fans start only after this eye has offered its bubble.
        SceneEventsManager.Instance.SetState("TubesWork", true);

        _player.Tap("JumpOnEyeClickBubble");
        _player.Until(() => Ziv.Instance.Owner.Position.Y > 2.7f);

        Assert.InRange(_player.Sight.HeroX, -4.4f, -3.9f);
    }

    [Fact]
    public void Eyes_that_have_flown_are_used_again()
    {
        _player.Wait(120);

        // Two minutes of flights would pile up objects if each flight needed a new eye.
        Assert.InRange(Scenes.Objects.Count(it => it.Get<FlyingEyeController>() != null), 2, 4);
    }
}
