/*
 * Checks the wood's crow, drizzle and rolling stones right at the edges of their distances and
 * counts. The constructor lands Ziv and walks him out, and each test then puts the hero or the
 * view at chosen spots through Stand and Look. Both helpers let the game run on afterwards,
 * because the controllers answer only as frames pass. The stones are tested twice: once left to
 * themselves for their bounds, and once pushed by hand for their rhythm.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>The wood's small lives on the first visits: the crow by the hero's distance, the drizzle by the view's, the rocking stones.</summary>
public sealed class WoodAmbienceTests : IDisposable
{
    /// <summary>
    /// The x that the crow's distances are counted from.
    /// </summary>
    private const float Perch = -40;
    private const float Floor = -2.9f;

    private readonly Player _player = new("location6");

    public WoodAmbienceTests()
    {
        _player.LandInWood();
        // Out of the cabin, so that the view follows him again.
        _player.WalkTo(38);
    }

    private static Ziv Hero => Ziv.Instance;

    private SO_loc6_CrowCtrl Crow => _player.Find<SO_loc6_CrowCtrl>("CrowCtrl");

    /// <summary>
    /// The lookup finds the object while it is inactive too, which the checks for a hidden tap rely
    /// on. Single throws unless exactly one object has the name.
    /// </summary>
    private SceneObject CrowTap => _player.Sight.Named("CrowTap").Single();

    private SceneObject CrowBird => _player.Sight.Named("WoodCrow").Single();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_crow_offers_its_tap_inside_eight_takes_off_inside_one_and_comes_back_once_the_hero_is_fifteen_off()
    {
        // The limits are strict: at x -32 Ziv is exactly 8 off and the tap is hidden, at -32.1 he
        // is 7.9 off and it shows. None of these spots may drive the crow away, not even exactly 1
        // off, so the loop can go through them in a row.
        var perch = CrowBird.Position;
        foreach (var (x, tappable) in new[] { (Perch + 8, false), (Perch + 7.9f, true), (Perch - 8, false), (Perch - 7.5f, true), (Perch + 1, true) })
        {
            Stand(x);
            Assert.True(tappable == CrowTap.Active, $"at {x} the tap is {(CrowTap.Active ? "on" : "off")}");
            Assert.False(Crow.IsAway, $"the crow left with the hero at {x}");
        }

        // At .9 off the crow leaves by itself, so this has to come after the loop.
        Stand(Perch + .9f);
        Assert.True(Crow.IsAway);
        Assert.False(CrowTap.Active);
        _player.Until(() => Crow.IsWaiting, 8);
        Assert.Equal(-15, CrowBird.Position.X, .01f);
        Assert.Equal(20, CrowBird.Position.Y, .01f);

        // Still too near: it stays up there.
        Stand(Perch + 14.9f);
        _player.Wait(2);
        Assert.True(Crow.IsWaiting);

        // The fifteen is counted from the perch and not from the bird: at x -25 Ziv is only 10
        // from the crow waiting at x -15, yet it comes back.
        Stand(Perch + 15);
        _player.Until(() => !Crow.IsAway, 6);
        Assert.Equal(perch, CrowBird.Position);
        _player.Until(() => _player.Find<MultiObjectAnimation>("WoodCrow").CurrentAnimation?.Owner.Name == "idle", 2);
    }

    [Fact]
    public void A_tap_on_the_crow_sends_it_off_and_a_second_one_while_it_goes_changes_nothing()
    {
        // Five off is inside the tap's eight and outside the one that scares the crow, so only the
        // tap can send it away.
        _player.WalkTo(Perch + 5);
        _player.Wait(1.1f);
        _player.Tap("CrowTap");
        Assert.True(Crow.IsAway);
        var flight = _player.Find<MultiObjectAnimation>("WoodCrow");
        _player.Until(() => flight.CurrentAnimation?.Owner.Name == "fly", 2);
        var (at, playing) = (CrowBird.Position, flight.CurrentAnimation);

        // Called directly while the crow is already flying. The same animation object and a height
        // still growing show that the flight was not started over.
        Crow.FlyOut();
        _player.Frames(1);
        Assert.Same(playing, flight.CurrentAnimation);
        Assert.True(CrowBird.Position.Y > at.Y, "the flight stopped");
    }

    [Fact]
    public void The_crow_is_gone_for_a_hero_who_comes_back_with_the_fruit()
    {
        Inventory().Add(InventoryController.InventoryItem.ItemTypes.Fruit);
        SaveManager.Instance.Save();
        _player.Relaunch();
        _player.UntilInControl();
        // Three off would normally show the tap, so a hidden one here comes from the fruit.
        Stand(Perch + 3);
        Assert.False(CrowTap.Active);
        Assert.False(_player.Find<MultiObjectAnimation>("WoodCrow").GetActiveAnimation() is { } shown && shown.Owner.Active, "the crow is shown");
    }

    [Fact]
    public void Only_the_drizzle_within_twenty_five_of_the_view_falls()
    {
        var rain = _player.Find<SO_loc6_RainCtrl>("WoodDrizzle");
        Assert.Equal(10, rain.RainParts.Length);
        // Drizzle5 stands at -4: with the view at 21 it is exactly 25 off.
        foreach (var x in new[] { 21f, 20.9f, -40, 50, -50 })
        {
            var viewX = Look(x);
            // The distances below are worth checking only if the camera stayed exactly where it
            // was put.
            Assert.Equal(x, viewX);
            _player.Wait(.2f);
            foreach (var part in rain.RainParts)
            {
                // The comparison is strict: with the view at 21, Drizzle5 is 25 off and stays dry,
                // and at 20.9 it is 24.9 off and falls.
                var near = MathF.Abs(part.Position.X - viewX) < rain.ActiveDist;
                Assert.True(near == part.Active, $"{part.Name} at {part.Position.X} with the view at {viewX}");
            }
        }
        Assert.False(rain.RainParts.Single(part => part.Name == "Drizzle5").Active);
    }

    [Fact]
    public void The_stones_rock_in_their_hollow_and_never_leave_it()
    {
        var stones = new[] { "RollStone1", "RollStone2" }.Select(name => _player.Sight.Named(name).Single()).ToArray();
        var (least, most) = (float.MaxValue, float.MinValue);
        for (var second = 0; second < 120; second++)
        {
            _player.Wait(1);
            foreach (var stone in stones)
            {
                var at = stone.Position;
                Assert.InRange(at.X, -27.1f, -20.9f);
                Assert.InRange(at.Y, -2.75f, 0f);
                (least, most) = (Math.Min(least, at.X), Math.Max(most, at.X));
            }
        }
        Assert.True(most - least > 1.5f, $"the stones only moved between {least} and {most}");
    }

    [Fact]
    public void The_stones_turn_about_after_every_sixteenth_push()
    {
        var roll = _player.Find<SO_loc6_RollCtrl>("RollCtrl");
        // On its own, the controller would push them in between.
        roll.Owner.Active = false;
        // It has pushed them some times already: the first turn comes within sixteen pushes, every other one sixteen after.
        var turns = new List<int>();
        // ToArray takes a snapshot of the directions, which later pushes cannot change.
        var ways = roll.Rolls.Select(stone => stone.Dir).ToArray();
        for (var push = 1; push <= 64; push++)
        {
            roll.PushAll();
            var now = roll.Rolls.Select(stone => stone.Dir).ToArray();
            if (!now.SequenceEqual(ways))
            {
                // All stones must turn on the same push, so each direction is the opposite of the
                // one before.
                Assert.Equal(ways.Select(dir => !dir), now);
                turns.Add(push);
            }
            ways = now;
        }
        Assert.InRange(turns[0], 1, 16);
        // The gaps between neighbouring turns: 5, 21, 37 and 53 give 16, 16 and 16. With the first
        // turn within sixteen pushes, 64 pushes hold exactly four turns, hence three gaps.
        Assert.Equal([16, 16, 16], turns.Zip(turns.Skip(1), (a, b) => b - a));
    }

    private static InventoryController Inventory() => InventoryController.Instance;

    private void Stand(float x)
    {
        // West of x -43 Ziv is placed at height 0, elsewhere on the floor. The spots 8 and 7.5 to
        // the left of the perch, -48 and -47.5, fall in that part.
        Hero.PlaceZiv(x, x < -43 ? 0 : Floor);
        _player.Wait(1.1f);
    }

    private float Look(float x)
    {
        var view = FollowingCamera.Instance;
        // In cutscene mode the camera does not go back to following Ziv, so the position set here
        // lasts. The mode is left on afterwards.
        view.CameraAct = CameraAction.CutScene;
        view.Owner.Position = new Vector3(x, 0, FollowingCamera.Depth);
        _player.Frames(1);
        return view.Owner.Position.X;
    }
}
