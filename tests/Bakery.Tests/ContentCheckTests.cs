/*
 * Checks how a bake reports mistakes in content. The kitchen starts with sound files and one that
 * is wrong on purpose, zoo.scene.yaml; each case adds a single file whose second line holds
 * another mistake, and bakes everything. Both mistakes must then be reported, and no index may be
 * written. xUnit builds the class anew for each case, so every case has its own folder, which
 * Dispose deletes.
 */
namespace Bakery.Tests;

public sealed class ContentCheckTests : IDisposable
{
    private const string Scene = "room.scene.yaml", Clips = "moth.more.clips.yaml", Drawing = "land.pictures.svg";

    /// <summary>
    /// The cases lean on these names: lamp must be given glow, and moth has a part wing and a clip
    /// Idle but neither leg nor Fly. The last entry is the standing mistake, since at wants a
    /// number.
    /// </summary>
    private readonly Kitchen _kitchen = new Kitchen()
        .With("a/lamp.template.yaml", "params: { glow: required }")
        .With("a/moth.puppet.svg", "<svg><rect id='wing' width='9' height='9'/></svg>")
        .With("a/moth.clips.yaml", "Idle: { seconds: 1, events: { .5: flap } }")
        .With("a/moth.sounds.yaml", "flap: pop")
        .With("a/zoo.scene.yaml", "Cage: { at: here }");

    public void Dispose() => _kitchen.Dispose();

    /// <summary>
    /// Two cases need working out. In SimpleObjects, It1 at index 2 and It at index 12 both spell
    /// It12 once name and index are joined, hence the thirteen entries. In the long path, 01.5-1e1
    /// is valid shorthand for the arc flags 0 and 1 and the end point .5, -10, so the complaint
    /// must fall on q, which has three numbers where it needs four.
    /// </summary>
    [Theory]
    [InlineData(Scene, "Gizmo: {}", "There is no component 'Gizmo'.")]
    [InlineData(Scene, "Gadget: { Size: 1 }", "Gadget has no field 'Size'.")]
    [InlineData(Scene, "Gadget: { Other: Nobody }", "There is no object 'Nobody'.")]
    [InlineData(Scene, "Gadget: { Other: Bare }", "'Bare' has no Gadget.")]
    [InlineData(Scene, "Gadget: { Parts: [Twin] }", "'Twin' could mean 'Bare/Twin' or 'Plain/Twin'.")]
    [InlineData(Scene, "Gadget: { Parts: [Bare, ~] }", "This entry is empty.")]
    [InlineData(Scene, "Gadget: { Click: [It.Pull] }", "'It' has no method 'Pull'.")]
    [InlineData(Scene, "Gadget: { Click: [It.Press(hard)] }", "'hard' is not a whole number.")]
    [InlineData(Scene, "Gadget: { Ease: Wobbly }", "'Wobbly' is not one of Default, Linear")]
    [InlineData(Scene, "Gadget: { Sound: moo }", "There is no Sound 'moo'.")]
    [InlineData(Scene, "Gadget: { Bundle: extras }", "There is no Bundle 'extras'.")]
    [InlineData(Scene, "Spline: { Closed: true }", "Spline on 'It' needs 'Points'.")]
    [InlineData(Scene, "LinkTransform: { Target: ~ }", "LinkTransform on 'It' needs 'Target'.")]
    [InlineData(Scene, "colour: red", "'colour' means nothing here")]
    [InlineData(Scene, "from: chair", "There is no template 'chair'.")]
    [InlineData(Scene, "from: lamp", "The template 'lamp' needs 'glow'.")]
    [InlineData(Scene, "sprite: nowhere/hill", "There is no SpriteCollection 'nowhere'.")]
    [InlineData(Scene, "clip: moth/Fly", "no clip 'Fly'")]
    [InlineData(Scene, "actor: { puppet: moth, main: [Idle, Fly] }", "no clip 'Fly'")]
    [InlineData(Scene, "SaveObserver: { SimpleObjects: [It, It, It1, It, It, It, It, It, It, It, It, It, It] }", "the key 'It12'")]
    [InlineData(Clips, "leg: { x: 1 }", "has no part 'leg'")]
    [InlineData(Clips, "events: { .5: moo }", "There is no Sound 'moo'.")]
    [InlineData(Clips, "events: { .5: { int: 1, text: moo } }", "There is no Sound 'moo'.")]
    [InlineData(Drawing, "d='M0 0a5 5 0 01.5-1e1q10 10 20z'", "The path goes wrong at 'q10 10 20'.")]
    [InlineData(Drawing, "d='L10 10'", "A path begins with M.")]
    [InlineData(Drawing, "d='M0 0h9v9z' stroke='teal' fill='purpel'", "'purpel' is not a colour.")]
    [InlineData(Drawing, "d='M0 0h9v9z' fill='#12345'", "'#12345' is not a colour.")]
    public void A_mistake_is_named_with_its_line_and_hides_no_other(string file, string line, string sentence)
    {
        var problems = _kitchen.With($"a/{file}", file switch
        {
            Scene => $"It:\n  {line}\nIt1:\nBare: {{ children: {{ Twin: }} }}\nPlain: {{ children: {{ Twin: }} }}",
            Clips => $"Rest:\n  {line}\n  seconds: 1",
            _ => $"<svg>\n<path id='hill' {line}/></svg>",
        }).Bake();

        Assert.Contains(problems, problem => problem.StartsWith($"{file}(2): ") && problem.Contains(sentence));
        // Single also fails if the added mistake raises complaints about other files.
        Assert.Equal("zoo.scene.yaml(1): 'here' is not a number.", Assert.Single(problems, problem => !problem.StartsWith(file)));
        Assert.False(File.Exists(_kitchen.Oven.Index));
    }
}
