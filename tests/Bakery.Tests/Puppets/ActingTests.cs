/*
 * Bakes a small cast of drawings, clips and motions with one extra host clip per case, and checks
 * the frames that come out. Frame does this for clips that must succeed, returning one frame's
 * patches in drawing order; the mistake cases go through TryBake and read the problems instead.
 * The expected numbers depend on the sizes and transforms in Company, so a change there shifts
 * many cases.
 */
namespace Bakery.Tests;

public sealed class ActingTests : PuppetTest
{
    /// <summary>
    /// The numbers the cases build on: the guest stands at x 300, the arm is 200 long with its tip
    /// at the end, the seat is 300 up, and a nudge lasts .2 seconds with its peak of 10 halfway.
    /// </summary>
    private static readonly (string, string)[] Company =
    [
        ("guest.puppet.svg", Svg(Square("body") + Square("hat", "data-extra=\"hat1\" transform=\"translate(0 -50)\""))),
        ("guest.clips.yaml", "Rise: { seconds: 1, body: { y: [0, -100], z: -5 } }"),
        ("stock.motions.yaml", "nudge: { seconds: .2, it: { x: [0, 10, 0] } }\nbob: { seconds: .9, wrap: loop, it: { y: [0, -1, 0] } }"),
        ("host.puppet.svg", Svg($"""
            <g id="guest" data-guest="guest" transform="translate(300 0)"/>
            <g id="arm" data-bend="200 0"><rect y="-5" width="200" height="10"/><g id="tip" transform="translate(200 0)"/></g>
            <g id="face" data-swap=""><g id="glad"/><g id="sad"/></g>
            <g id="seat" transform="translate(0 -300)"/>
            {Square("box")}
            """)),
    ];

    // Each case is a clip of one second at eleven frames; the box is the last thing drawn.
    [Theory]
    [InlineData("box: { move: { 0: [0, 0], 1: [100, 50] } }", 10, 1, -0.5)]
    [InlineData("box: { x: { 0: 0, 1 in: 100 } }", 5, 0.25, 0)]
    [InlineData("box: { x: [0, 100] }, reverse: true, mirror: true", 0, -1, 0)]
    [InlineData("box: { x: 100 }, all: { turn: 90 }", 0, 0, -1)]
    [InlineData("use: [nudge box at .4 by 3]", 5, 0.3, 0)]
    [InlineData("use: [nudge box at .4 by 3]", 7, 0, 0)]
    [InlineData("poses: { 0: ~, 1: Aside*2 }", 5, 0.5, 0)]
    [InlineData("play: Aside, box: { x: 25 }", 3, 0.75, 0)]
    [InlineData("box: { on: tip }, arm: { bend: 180 }", 0, 0, -4 / Math.PI)]
    [InlineData("box: { on: tip }, arm: { bend: 70, reach: seat }", 0, 0, 3)]
    [InlineData("stands: [10, 1], box: { follow: { 0: seat, 1: [12, -1] } }", 10, 2, -2)]
    [InlineData("guest: { play: { 0: ~, .5: Rise speed 2 } }, box: { on: guest.body }", 10, 3, 1)]
    public void A_clip_puts_a_part_where_it_says(string keys, int frame, double x, double y)
    {
        // A hundred drawing units make one unit here and y turns over, so a move to [100, 50] ends
        // at (1, -0.5). Frame n stands at n/10 seconds: a nudge at .4 by 3 peaks in frame 5 at 30
        // units, or 0.3, and is over by frame 7. Bent by 180 degrees, the arm is a half circle of
        // length 200, whose ends lie 400/π apart, or 4/π.
        var place = Frame(keys, frame)[^1].Place.Translation;

        Assert.Equal(x, place.X, 0.005);
        Assert.Equal(y, place.Y, 0.005);
    }

    /// <summary>
    /// Patches are listed from back to front, and a lower z comes later. The z of -5 in Rise brings
    /// the guest's body before its own hat but not before the host, while a z of -1 set by the
    /// host's clip does pass the host's parts. Wearing hat 1 draws the hat as an ordinary guest
    /// patch instead of the extra hat1, and hat 0 leaves it out.
    /// </summary>
    [Theory]
    [InlineData("box: on", "host host")]
    [InlineData("only: [box]", "host")]
    [InlineData("guest: { play: Rise }", "guest:hat1 guest host host")]
    [InlineData("guest: { play: Rise }, guest.body: { z: -1 }", "guest:hat1 host host guest")]
    [InlineData("guest: { wear: { hat: 1 }, z: -1 }", "host host guest guest")]
    [InlineData("guest: { wear: { hat: 0 } }", "guest host host")]
    public void A_guest_appears_when_named_and_keeps_its_own_atlas_and_depths(string keys, string drawn) =>
        Assert.Equal(drawn, string.Join(' ', Frame(keys, 0).Select(patch => $"{patch.Atlas}:{patch.Extra}".TrimEnd(':'))));

    [Fact]
    public void A_motion_is_fitted_to_a_loop_so_that_it_has_no_seam()
    {
        // A bob of .9 seconds goes 2.2 times into the clip's 2, so it is stretched to two turns of
        // one second. At 10 frames a second, frames 0 to 9 must therefore match 10 to 19, and
        // frame 5 is the peak: -1 by 100, which is 1 upwards.
        Bake([.. Company, ("host.clips.yaml", "Idle: { seconds: 2, fps: 10, wrap: loop, use: [bob box by 100] }")]);

        var heights = Assets.Need<SpriteCollection>("host").Reels[0].Frames.Select(frame => frame[^1].Place.M32).ToArray();
        Assert.Equal(heights[..10], heights[10..], (a, b) => Math.Abs(a - b) < 0.002f);
        Assert.Equal(1, heights[5], 0.002);
    }

    [Theory]
    [InlineData("bocks: { x: 1 }", "has no part 'bocks'")]
    [InlineData("guest.tail: { x: 1 }", "has no part 'guest.tail'")]
    [InlineData("box: { spin: 1 }", "'spin' is not one of")]
    [InlineData("box: { bend: 1 }", "needs a part with data-bend")]
    [InlineData("box: { x: { 0: 0, 2: 1 } }", "beyond the clip's 1 seconds")]
    [InlineData("box: { x: { 0 wild: 0 } }", "is not a time")]
    [InlineData("face: cross", "only glad, sad")]
    [InlineData("guest: { play: Sink }", "'guest' has no clip or motion 'Sink'")]
    [InlineData("use: [nudge box at soon]", "'soon' is out of place")]
    [InlineData("play: Wrong", "made of itself")]
    [InlineData("arm: { on: tip }", "itself hangs on")]
    [InlineData("events: { 3: ~ }", "outside the clip")]
    public void A_mistake_is_named_with_its_line_and_the_other_clips_are_still_checked(string keys, string complaint)
    {
        var problems = TryBake([.. Company, ("host.clips.yaml", $"Wrong:\n  seconds: 1\n  {keys}\nAlso: {{ wrap: twice }}")]);

        Assert.Equal(["host.clips.yaml(3)", "host.clips.yaml(4)"], problems.Select(problem => problem.Split(':')[0]));
        Assert.Contains(complaint, problems[0]);
    }

    private Patch[] Frame(string keys, int frame)
    {
        Bake([.. Company, ("host.clips.yaml", $"Case: {{ seconds: 1, fps: 11, {keys} }}\nAside: {{ box: {{ x: 50 }} }}")]);
        return Assets.Need<SpriteCollection>("host").PatchesOf(frame);
    }
}
