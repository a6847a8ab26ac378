/*
 * Plays baked toy clips on an animator and checks the frames shown and the events told. The
 * constructor bakes the clips, builds a scene object with a sprite and an animator, and has both
 * callbacks write into _heard, so that one list keeps events and completions in the order they
 * came. Tests then move time through Step, where one stage step lasts as long as one frame at 30 a
 * second.
 */
namespace Bakery.Tests;

public sealed class ClipAnimatorTests : PuppetTest
{
    private readonly ClipAnimator _animator;
    private readonly List<string> _heard = [];

    public ClipAnimatorTests()
    {
        // The order of the clips matters: Play without a name starts Once, and the lookup by
        // sprite name expects Section at index 2.
        Bake(("toy.puppet.svg", Svg(Square("box"))), ("toy.clips.yaml", """
            Once: { frames: 4, fps: 30, events: { f0: ~, f3: { int: 7, float: .5 } } }
            Loop: { frames: 4, fps: 30, wrap: loop }
            Section: { frames: 4, fps: 30, loopFrom: f2 }
            PingPong: { frames: 4, fps: 30, wrap: pingPong }
            Single: { frames: 4, fps: 30, wrap: single }
            Walk: { frames: 11, wrap: loop, events: { every: { float: .07 }, f9: { int: 1 } } }
            """));
        var toy = new SceneObject("Toy");
        toy.Add<Sprite>(sprite => sprite.Collection = Assets.Need<SpriteCollection>("toy"));
        _animator = toy.Add<ClipAnimator>(animator => animator.Library = Assets.Need<ClipLibrary>("toy"));
        _animator.Completed = (_, clip) => _heard.Add($"{clip.Name} done");
        _animator.Triggered = (_, _, frame) => _heard.Add($"{frame}");
    }

    [Theory]
    [InlineData("Once", "12333333", true)]
    [InlineData("Loop", "12301230", false)]
    [InlineData("Section", "12323232", false)]
    [InlineData("PingPong", "12321012", false)]
    [InlineData("Single", "00000000", true)]
    public void Each_wrap_mode_shows_its_frames_and_only_what_ends_completes(string clip, string frames, bool ends)
    {
        _animator.Play(clip);

        // One step is taken per expected character, eight in all. Play already stands on frame 0,
        // so the first step shows frame 1, or 0 again for Single.
        Assert.Equal(frames, string.Concat(frames.Select(_ => Step())));
        Assert.Equal(ends ? 1 : 0, _heard.Count(line => line.EndsWith("done")));
        Assert.Equal(!ends, _animator.Playing);
    }

    [Fact]
    public void A_fast_clip_delivers_every_frame_it_crosses_in_order()
    {
        _animator.Play("Walk");
        _animator.Fps = 50;
        Step(30);

        // Thirty steps make one second, in which 50 frames are crossed; with the starting frame
        // that is 51 events, several steps delivering two. Frame 9 carries both the float from
        // every and its own int.
        Assert.Equal(Enumerable.Range(0, 51).Select(step => $"{step % 11}"), _heard);
        Assert.Equal((0.07f, 1), (_animator.CurrentClip!.Frames[9].Float, _animator.CurrentClip.Frames[9].Int));
    }

    [Fact]
    public void A_handler_that_stops_the_clip_hears_no_more_of_it()
    {
        // This is added behind the recording handler, so the 0 is noted before the stop. At 300
        // frames a second a step crosses ten frames, and f3 would be heard too if Stop did not
        // hold.
        _animator.Triggered += (animator, _, _) => animator.Stop();
        _animator.Play("Once");
        _animator.Fps = 300;
        Step(3);

        Assert.Equal(["0"], _heard);
    }

    [Fact]
    public void Playing_goes_on_with_a_running_clip_and_restarts_a_finished_one()
    {
        _animator.Play();
        Step(2);
        _animator.Play("Once");
        // Still 2, because naming the clip that is already running does not rewind it.
        Assert.Equal(2, _animator.CurrentFrame);

        Step(2);
        _animator.Play();
        Step();
        // The second 0 proves the restart: Once had ended, so Play began it again from its first
        // frame.
        Assert.Equal(["0", "3", "Once done", "0"], _heard);
    }

    [Fact]
    public void A_still_animator_shows_its_default_clip_and_its_sprite_leads_back_to_the_clip()
    {
        _animator.DefaultClipName = "Section";
        // Picture names count from 1 while frames count from 0, so frame 3 is Section0004, and
        // Section0005 does not exist in a clip of four frames.
        Assert.Equal("Section0001", _animator.Sprite.Picture);

        _animator.SetFrame(3);
        Assert.Equal("Section0004", _animator.Sprite.Picture);
        Assert.Equal(2, _animator.GetClipIdBySpriteNameAndId("Section0004", _animator.Sprite.Id));
        Assert.Equal(-1, _animator.GetClipIdBySpriteNameAndId("Section0005", _animator.Sprite.Id));
    }

    [Fact]
    public void Setting_a_frame_delivers_its_event_once()
    {
        // No clip has been played, so this acts on the default, Once, which has an event at f3.
        // Neither setting the same frame again nor a step while standing still may repeat it.
        _animator.SetFrame(3);
        _animator.SetFrame(3);
        Step();

        Assert.Equal(["3"], _heard);
    }

    private int Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Stage.Step();
        return _animator.CurrentFrame;
    }
}
