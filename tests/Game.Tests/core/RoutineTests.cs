/*
 * Pins down the timing of delayed calls and the results of several small helpers: angles, fades,
 * mesh merging and the record of kills. The timing tests pass Note as the callback, which writes
 * the current frame into a shared list that is compared with the expected frames. They count from
 * frame 0, so they must start before any step, and at 30 frames a second.
 */
namespace Game.Tests;

public sealed class RoutineTests : CoreTest
{
    private readonly List<int> _calls = [];

    [Theory]
    [InlineData("no delay", 0)]
    [InlineData("tiny delay", 1)]
    [InlineData("every half second", 0, 15, 30)]
    [InlineData("every frame", 0, 1, 2, 3, 4)]
    [InlineData("while", 1, 2, 3)]
    [InlineData("after", 3)]
    public void Calls_come_on_their_frames(string form, params int[] frames)
    {
        var delay = Delay.Instance;
        // The dictionary holds every form, but the indexer picks one and only that one is invoked.
        new Dictionary<string, Action>
        {
            ["no delay"] = () => delay.InvokeWithDelay(Note, 0),
            ["tiny delay"] = () => delay.InvokeWithDelay(Note, 0.0001f),
            ["every half second"] = () => delay.InvokeWithUpdate(Note, 1, 0.5f),
            ["every frame"] = () => delay.InvokeWithUpdate(Note, 0.11f, onComplete: Note),
            ["while"] = () => delay.InvokeUntil(Note, () => Clock.Frame < 3),
            ["after"] = () => delay.InvokeWaitUntil(Note, () => Clock.Frame < 3),
        }[form]();
        // Three seconds run well past the last expected call, so a surplus one would show up in
        // the list.
        Step(90);

        Assert.Equal(frames, _calls);
    }

    [Fact]
    public void A_marked_call_can_renew_itself_and_be_called_off()
    {
        // Tick runs at once and renews itself a second later, on frames 30 and 60. The call due on
        // 90 is removed after frame 70, and the further 70 frames prove that it stays away.
        Tick();
        Step(70);
        Delay.Instance.RemoveInvokeWithDelay("tick");
        Step(70);
        Assert.Equal([0, 30, 60], _calls);

        void Tick()
        {
            Note();
            Delay.Instance.InvokeWithDelay(Tick, 1, "tick");
        }
    }

    /// <summary>
    /// 359.8 is near 0 because the angle wraps to -0.2. With 0.2 against 359.9 the gap is also
    /// small, yet the result is false, so the order of the arguments matters.
    /// </summary>
    [Theory]
    [InlineData(359.8f, 0, true)]
    [InlineData(10, 10.4f, true)]
    [InlineData(0.2f, 359.9f, false)]
    public void Only_the_first_angle_wraps(float angle, float target, bool near) => Assert.Equal(near, angle.isNearAngle(target, 0.5f));

    [Fact]
    public void One_sprite_hides_before_its_callback_and_many_whiten_and_hide_after()
    {
        var (one, many) = (new SceneObject("One").Add<Sprite>(), new SceneObject("Many").Add<Sprite>().SetColor(new Color(1, 0, 0)));
        List<bool> shown = [];
        one.DoFade(0, 0.1f, () => shown.Add(one.Owner.Active), disableOnFinish: true);
        // The null entry must be passed over. Here the callback still sees an active object, while
        // the single fade above has already hidden its own.
        new[] { many, null }.DoFade(0.5f, 0.1f, () => shown.Add(many.Owner.Active), disableOnFinish: true);
        Step(4);

        Assert.Equal([false, true], shown);
        // The sprite began red, so a fade of many also resets the colour to white, with the target
        // as its alpha.
        Assert.Equal((new Color(1, 1, 1, 0.5f), false), (many.Color, many.Owner.Active));
    }

    [Fact]
    public void Merged_meshes_keep_their_places_and_share_sub_meshes()
    {
        var (wall, brick, moss) = (new SceneObject("Wall") { Position = new Vector3(50, 0, 0) }, new Material(), new Material());
        foreach (var (x, material) in new[] { (0, brick), (2, moss), (4, brick) })
        {
            var stone = new SceneObject("Stone", wall) { LocalPosition = new Vector3(x, 0, 0) };
            stone.Add<MeshView>(view => (view.Mesh, view.Material) = (Mesh.Rectangle(new Vector2(2)), material));
        }
        var merged = Helpers.CombineMeshes(wall)!;

        // The stones span -1 to 5 in the wall's own space; its position of 50 does not enter.
        Assert.Equal(new Rect(-1, -1, 6, 2), merged.Bounds);
        // Each stone has four vertices, so the bricks own 0 to 3 and 8 to 11 and share the first
        // sub-mesh, while moss has 4 to 7.
        Assert.Equal([[0, 1, 2, 0, 2, 3, 8, 9, 10, 8, 10, 11], [4, 5, 6, 4, 6, 7]], merged.SubMeshes);
        Assert.Equal([brick, moss], Assert.Single(wall.GetAll<MeshView>()).Materials);
    }

    [Fact]
    public void Kills_are_counted_in_order_and_only_once()
    {
        var world = WorldEvents.Instance;
        world.AddEvent(WorldEventsList.DROP_FISH, "", false, 0, "");
        foreach (var victim in new[] { WorldEventsList.KILL_KING, WorldEventsList.KILL_GUARD, WorldEventsList.KILL_KING })
            world.AddKill(victim);

        // IntData numbers the kills from 0, and the repeated king adds no third entry.
        Assert.Equal([(7, 0), (9, 1)], world.GetEventsByTag("kill").Select(kill => (kill.EventName, kill.IntData)));
    }

    private void Note() => _calls.Add(Clock.Frame);
}
