namespace Bakery.Tests;

public sealed class SceneTests : IDisposable
{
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

        right.Click.Invoke();

        Assert.Same(left, right.Other);
        Assert.Equal(["Left/Shade", "Right/Bulb", "Left"], right.Parts.Select(part => part.Path));
        Assert.Equal((new Color(1, 0, 0), 2f), (right.Color, right.Curve!.At(0.5f)));
        Assert.Equal((14, Ease.OutBack, true), (left.Presses, left.Ease, left.Parts[0].Active));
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
        load.Permitted = false;
        for (var i = 0; i < 5; i++)
            Stage.Step();
        Assert.Equal((0.9f, "one"), (load.Progress, Scenes.Current));

        load.Permitted = true;
        Stage.Step();
        Assert.Equal(["Kept", "New"], Scenes.Objects.Select(it => it.Name));
        Assert.Equal((false, 0), (old.Exists(), Scenes.CurrentIndex));
    }

    [Theory]
    [InlineData("Gizmo: {}", "There is no component 'Gizmo'.")]
    [InlineData("Gadget: { Size: 1 }", "Gadget has no field 'Size'.")]
    [InlineData("Gadget: { Other: Nobody }", "There is no object 'Nobody'.")]
    [InlineData("Gadget: { Other: Bare }", "'Bare' has no Gadget.")]
    [InlineData("Gadget: { Parts: [Twin] }", "'Twin' could mean 'Bare/Twin' or 'Plain/Twin'.")]
    [InlineData("Gadget: { Parts: [Bare, ~] }", "This entry is empty.")]
    [InlineData("Gadget: { Click: [It.Pull] }", "'It' has no method 'Pull'.")]
    [InlineData("Gadget: { Click: [It.Press(hard)] }", "'hard' is not a whole number.")]
    [InlineData("Gadget: { Ease: Wobbly }", "'Wobbly' is not one of Default, Linear")]
    [InlineData("Gadget: { Sound: moo }", "There is no Sound 'moo'.")]
    [InlineData("Gadget: { Bundle: extras }", "There is no Bundle 'extras'.")]
    [InlineData("Spline: { Closed: true }", "Spline on 'It' needs 'Points'.")]
    [InlineData("colour: red", "'colour' means nothing here")]
    [InlineData("from: chair", "There is no template 'chair'.")]
    [InlineData("from: lamp", "The template 'lamp' needs 'glow'.")]
    [InlineData("sprite: nowhere/hill", "There is no SpriteCollection 'nowhere'.")]
    public void A_mistake_is_named_with_its_line_and_hides_no_other(string line, string sentence)
    {
        var problems = _kitchen.With("a/lamp.template.yaml", Lamp).With("a/room.scene.yaml", $$"""
            It:
              {{line}}
            Bare: { children: { Twin: } }
            Plain: { children: { Twin: }, at: here }
            """).Bake();

        Assert.Contains(problems, problem => problem.StartsWith($"room.scene.yaml(2): {sentence}"));
        Assert.Equal("room.scene.yaml(4): 'here' is not a number.", problems[^1]);
        Assert.False(File.Exists(_kitchen.Oven.Index));
    }
}
