/*
 * Checks how scene files become live objects and how one scene replaces another. The first test
 * builds objects from nested templates, a thread and overrides, then invokes a click list to see
 * which objects its names reach. The second steps frames around a background load that is held
 * back and then let go.
 */
namespace Bakery.Tests;

public sealed class SceneTests : IDisposable
{
    /// <summary>
    /// The caller must give glow, while click falls back to an empty list. The entries of $click
    /// are spliced in after the lamp's own, and Bulb means the child of whichever object the
    /// template makes.
    /// </summary>
    private const string Lamp = """
        params: { glow: required, click: [] }
        Gadget: { Color: $glow, Parts: [Bulb], Click: [Bulb.Active = false, $click], _presses: 10 }
        children:
          Bulb: { at: [0, 1] }
          Shade:
        """;

    private readonly Kitchen _kitchen = new();

    public void Dispose() => _kitchen.Dispose();

    [Fact]
    public void Templates_nest_take_overrides_and_speak_of_their_own_parts()
    {
        _kitchen.With("a/lamp.template.yaml", Lamp)
            .With("a/red-lamp.template.yaml", "params: { click: ~ }\nfrom: lamp\nwith: { glow: '#f00', click: $click }")
            .With("a/hall.thread.yaml", "Left: { from: lamp, with: { glow: '#00f' } }")
            .With("a/room.scene.yaml", """
                include: [hall]
                Right:
                  from: red-lamp
                  at: [5, 0]
                  with: { click: [Left.Press, Left.Press(3), Left.Ease = OutBack] }
                  Gadget: { Other: Left, Curve: { straight: { 0: 0, 2: 8 } }, Parts: [Left/Shade, Bulb, /Left] }
                  children: { Bulb: { at: [0, 2] }, Shade: ~ }
                """)
            .Open("room");
        var (left, right) = (Scenes.Find("Left")!.Need<Gadget>(), Scenes.Find("Right")!.Need<Gadget>());

        // Turns off the right lamp's own bulb, then calls Left: its presses go from 10 by 1 and by
        // 3 to 14. Left's bulb must stay on.
        right.Click.Invoke();

        Assert.Same(left, right.Other);
        Assert.Equal(["Left/Shade", "Right/Bulb", "Left"], right.Parts.Select(part => part.Path));
        // The straight curve runs from 0 at 0 to 8 at 2, so at 0.5 it gives 2.
        Assert.Equal((new Color(1, 0, 0), 2f), (right.Color, right.Curve!.At(0.5f)));
        Assert.Equal((14, Ease.OutBack, true), (left.Presses, left.Ease, left.Parts[0].Active));
        // "Shade: ~" removes the templated child. Bulb's overridden place (0, 2) adds to its
        // parent's (5, 0).
        var bulb = Assert.Single(right.Owner.Children);
        Assert.Equal((new Vector3(5, 2, 0), false), (bulb.Position, bulb.Active));
    }

    [Fact]
    public void A_scene_loaded_in_the_background_waits_for_leave_and_spares_only_kept_objects()
    {
        _kitchen.With("a/one.scene.yaml", "Old:\nKept:").With("a/two.scene.yaml", "index: 0\nNew:").Open("one");
        var old = Scenes.Find("Old");
        Scenes.KeepAcrossScenes(Scenes.Find("Kept")!);

        var load = Scenes.LoadInBackground("two")!;
        // Without permission the load stops at 0.9 and the old scene stays current, however many
        // frames pass.
        load.Permitted = false;
        for (var i = 0; i < 5; i++)
            Stage.Step();
        Assert.Equal((0.9f, "one"), (load.Progress, Scenes.Current));

        load.Permitted = true;
        Stage.Step();
        // One frame after permission the switch is complete: Old is gone, and Kept, carried over,
        // is listed before the new scene's object.
        Assert.Equal(["Kept", "New"], Scenes.Objects.Select(it => it.Name));
        Assert.Equal((false, 0), (old.Exists(), Scenes.CurrentIndex));
    }
}
