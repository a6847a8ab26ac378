/*
 * Opens or bakes scenes holding a SaveObserver and checks which objects, colliders and click areas
 * it collects from the "saved" entries, or which complaint the bake gives when an entry cannot be
 * met.
 */
using Game;

namespace Bakery.Tests;

public sealed class SavedKeyTests : IDisposable
{
    private readonly Kitchen _kitchen = new();

    public void Dispose() => _kitchen.Dispose();

    [Fact]
    public void The_observer_lists_what_is_saved_in_scene_order_and_areas_unasked()
    {
        _kitchen.With("a/room.scene.yaml", """
            Saves: { SaveObserver: ~ }
            Wall: { BoxShape: ~, CircleShape: ~, saved: collider, children: { Door: { saved: object } } }
            Door: { BoxShape: ~, ClickArea: ~, saved: all }
            Knob: { BoxShape: ~, ClickArea: ~ }
            Toy: { BoxShape: ~, ClickArea: ~, saved: none }
            """).Open("room");

        // A child comes before its parent's next sibling, hence Wall/Door ahead of Door. One
        // "collider" entry takes in both of Wall's shapes. Knob has no "saved" entry yet its click
        // area is listed, and only "none" keeps Toy's out.
        var observer = SaveObserver.Instance;
        Assert.Equal(["Wall/Door", "Door"], observer.SimpleObjects.Select(it => it!.Path));
        Assert.Equal(["Wall (BoxShape)", "Wall (CircleShape)", "Door (BoxShape)"], observer.SimpleColliders.Select(it => $"{it}"));
        Assert.Equal(["Door", "Knob"], observer.ClickAreas.Select(it => it!.Owner.Name));
    }

    /// <summary>
    /// Each case spoils a single thing, an empty slot in the observer's list or an object without
    /// what it asks to save, so exactly one problem may come back.
    /// </summary>
    [Theory]
    [InlineData("{ SimpleColliders: [~] }", "", "is empty")]
    [InlineData("~", "Lamp: { Sprite: ~, ClipAnimator: ~, saved: clip }", "'Lamp' has no clip")]
    [InlineData("~", "Lamp: { saved: actor }", "nothing to be saved as 'Actor'")]
    public void What_could_not_be_saved_fails_the_bake(string observer, string objects, string complaint) =>
        Assert.Contains(complaint,
            Assert.Single(_kitchen.With("a/room.scene.yaml", $"Saves: {{ SaveObserver: {observer} }}\n{objects}").Bake()));
}
