/*
 * Sets the window to a wide 16:9 or a narrower 4:3 size, places the camera at many points and
 * compares the rectangle it sees with the bounds of the painted sprites. Sweep makes the grid of
 * views for the field and the hall, while the fire cave is checked at three fixed views. The last
 * test checks which holders are shown as the "cave" state changes. Heights grow upward, so a
 * rectangle's Y is its lower edge.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>The snow field's scenery: wherever the camera may go, outside or in the lamp-man's hall, it finds something painted.</summary>
public sealed class SnowSceneryTests : IDisposable
{
    // The lowest the field's sole line runs; a hill that stops above it floats.
    private const float LowestFloor = -3.36f;

    // Nothing in the snow field zooms out further than the radio's look, nor in further than 2.
    private static readonly float[] Zooms = [.9f, 1, 1.5f, 2];

    private readonly Player _player = new("location5");

    public SnowSceneryTests() => _player.UntilInControl();

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Over_the_field_the_night_is_painted_and_no_hill_or_drift_shows_its_foot(int width, int height)
    {
        // Set before the first view is taken, because the shape of the window decides how much a
        // view takes in.
        Screen.FitInto(width, height);
        var sky = _player.Find<Sprite>("Sky");
        var grounded = Sprites("Peaks", "FarHills", "Hills", "Edge").ToList();
        var drifts = Sprites("Drifts").ToList();
        // If the holders were empty the loops below would check nothing and pass, so a fair number
        // of pieces is required first.
        Assert.True(grounded.Count > 30 && drifts.Count > 10, "the sheets were not found");

        Sweep(-38.5f, 150.5f, seen =>
        {
            // Both rectangles are upright, so when the lower left and upper right corners lie
            // inside the sky, the whole view does.
            Assert.True(sky.Bounds.Contains(seen.Min) && sky.Bounds.Contains(seen.Max), $"the sky leaves a gap in {seen}");
            // A hill may end at the lowest sole line even if the view reaches deeper. With the
            // view's bottom at -5 it must come down to -3.36, and with the bottom at -2 only to
            // -2.
            foreach (var piece in grounded.Where(it => it.Bounds.Overlaps(seen)))
                Assert.True(piece.Bounds.Y <= Math.Max(seen.Y, LowestFloor), $"{piece.Owner.Path} floats above the snow in {seen}");
            // Drifts get no such allowance: their lower edge must be at or under the bottom of the
            // view, wherever that is.
            foreach (var drift in drifts.Where(it => it.Bounds.Overlaps(seen)))
                Assert.True(drift.Bounds.Y <= seen.Y, $"{drift.Owner.Path} shows its foot in {seen}");
        });
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void In_the_lamp_mans_hall_every_view_its_borders_allow_is_rock_from_the_vault_to_the_floor(int width, int height)
    {
        Screen.FitInto(width, height);
        // As the way in leaves it: the field's sheets gone, the hall shown.
        foreach (var (name, shown) in new[] { ("SnowSheets", false), ("SnowFront", false), ("LampCaveInside", true) })
            Holder(name).Active = shown;
        var (hall, floor) = (_player.Find<Sprite>("Hall"), _player.Find<Sprite>("HallFloor"));

        Sweep(105, 150, seen =>
        {
            Assert.True(hall.Bounds.Contains(seen.Min) && hall.Bounds.Contains(seen.Max), $"the hall leaves a gap in {seen}");
            Assert.True(floor.Bounds.X <= seen.X && floor.Bounds.Max.X >= seen.Max.X, $"the hall's floor ends inside {seen}");
            // The floor has to fill only the band from the bottom of the view up to the sole line;
            // above that the hall's own picture does the covering.
            Assert.True(floor.Bounds.Y <= seen.Y && floor.Bounds.Max.Y >= LowestFloor, $"the hall's floor misses the sole line in {seen}");
        });
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void At_the_drum_and_in_the_shamans_talk_the_fire_caves_room_fills_the_view(int width, int height)
    {
        Screen.FitInto(width, height);
        var room = _player.Find<Sprite>("FireCaveBack").Bounds;
        foreach (var (x, y, zoom) in new[] { (53.3f, .2f, 1.7f), (50.5f, -.5f, 1.8f), (53.3f, .2f, 1.8f) })
        {
            // Below the sole line the field's ground covers it.
            var seen = Look(x, y, zoom);
            // Cuts off what lies under the sole line. A view whose bottom is at -4 is checked from
            // -3.36 upward.
            var above = Rect.Between(new Vector2(seen.X, Math.Max(seen.Y, LowestFloor)), seen.Max);
            Assert.True(room.Contains(above.Min) && room.Contains(above.Max), $"the room leaves a gap in {seen}");
        }
    }

    [Fact]
    public void The_hall_stands_while_Ziv_is_in_the_cave_also_after_a_reload_and_the_field_front_while_he_is_not()
    {
        var (hall, front) = (Holder("LampCaveInside"), Holder("SnowFront"));
        Assert.Equal((false, true), (hall.Active, front.Active));

        SceneEventsManager.Instance.SetState("cave", true);
        Assert.Equal((true, false), (hall.Active, front.Active));
        // The state must be in the save before the relaunch, and both holders are looked up again
        // afterwards because the old references belong to the scene before it.
        SaveManager.Instance.Save();
        _player.Relaunch();
        _player.UntilInControl();
        (hall, front) = (Holder("LampCaveInside"), Holder("SnowFront"));
        Assert.Equal((true, false), (hall.Active, front.Active));

        SceneEventsManager.Instance.SetState("cave", false);
        Assert.Equal((false, true), (hall.Active, front.Active));
    }

    // A grid of camera places over the whole span at each zoom; the camera itself keeps every view within the scenery.
    private void Sweep(float left, float right, Action<Rect> check)
    {
        var views = 0;
        foreach (var zoom in Zooms)
        {
            // The steps are 2 across and 1.5 up. From 105 to 150 that makes 23 columns by 15 rows
            // at four zooms, or 1380 places before views are left out.
            for (var x = left; x <= right; x += 2)
            {
                for (var y = -9f; y <= 12.5f; y += 1.5f)
                {
                    var seen = Look(x, y, zoom);
                    // Views that reach past the span are skipped, with .01 of slack for rounding.
                    if (seen.X < left - .01f || seen.Max.X > right + .01f)
                        continue;
                    check(seen);
                    views++;
                }
            }
        }
        // Guards against a sweep that skipped nearly all its views and so proved nothing.
        Assert.True(views > 100, $"only {views} views fit between {left} and {right}");
    }

    private Rect Look(float x, float y, float zoom) => ScenerySweep.ViewFrom(_player, x, y, zoom);

    private SceneObject Holder(string name) => _player.Sight.Named(name).Single();

    /// <summary>
    /// Inactive sprites are counted too, so a sheet that happens to be hidden at the start is still
    /// checked.
    /// </summary>
    private IEnumerable<Sprite> Sprites(params string[] holders) =>
        holders.SelectMany(name => Holder(name).GetAll<Sprite>(includeInactive: true));
}
