/*
 * Plays the face with its six viewers, Vantus1 to Vantus6, of which Vantus3 is the mouth.
 * LookThrough sends Ziv into a viewer, and the moth's idle clip then tells where it has settled.
 * The pearl is won, and "gam3" set, when the mouth is entered with the moth at "idle4". While Ziv
 * is in a viewer he is inactive although the player has control, so tests wait for isActive to
 * know that he is out.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>The big face: drive the moth from viewer to viewer onto the lip of the mouth, and catch it there.</summary>
public sealed class PearlViewersTests : IDisposable
{
    private readonly Player _player = new("location7");

    public PearlViewersTests()
    {
        _player.LandInLushForest();
        _player.LeaveCabin(-30);
        InventoryController.Instance.Enabled = true;
        _player.WalkTo(40);
    }

    public void Dispose() => _player.Dispose();

    // Back from the face, his soles are on the forest floor (at about -30.6 before the face), not sunk into it.
    private void AssertOnTheGround()
    {
        // The position is read after a pause, and for the sprite as well as its owner, since the
        // two could differ in height.
        _player.Wait(2);
        Assert.Equal(-29.6f, Ziv.Instance.Owner.Position.Y, 0.2f);
        Assert.Equal(-29.6f, Ziv.Instance.SpriteAnimator.Owner.Position.Y, 0.2f);
    }

    private MultiObjectAnimation Moth => _player.Find<MultiObjectAnimation>("FaceMoth");

    /// <summary>
    /// Null when no clip of the moth is active, as after the catch.
    /// </summary>
    private string? MothAt => Moth.GetActiveAnimation()?.Owner.Name;

    private static bool Won => SceneEventsManager.Instance.GetState("gam3");

    /// <summary>Taps a viewer and waits until Ziv looks out of it, the scene done.</summary>
    private void LookThrough(string viewer, string loop)
    {
        var see = _player.Find<MultiObjectAnimation>("FaceSee");
        _player.Tap(viewer);
        // The viewer's loop can be running while the moth is still in the air, so "flygo" has to
        // be over before its place is read.
        _player.Until(() => see.CurrentAnimation?.Owner.Name == loop && Globals.Instance.GameMode == Globals.GameModes.Game
            && MothAt != "flygo", 30);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_moth_hops_on_from_viewer_to_viewer_and_is_caught_from_the_mouth(bool byTheWay)
    {
        // The route goes by the moth's places: Vantus6 leaves it at idle1, Vantus1 at idle2, and
        // Vantus5 at idle4, from where the mouth wins. Vantus2 does not move it from idle2, so the
        // detour must end the same way.
        LookThrough("Vantus6", "see2loop6");
        Assert.Equal("idle1", MothAt);
        // From one viewer straight to the next: Ziv climbs out and in again each time.
        LookThrough("Vantus1", "see2loop1");
        Assert.Equal("idle2", MothAt);
        if (byTheWay)
        {
            LookThrough("Vantus2", "see1loop2");
            Assert.Equal("idle2", MothAt);
        }
        LookThrough("Vantus5", "see1loop5");
        Assert.Equal("idle4", MothAt);

        _player.Tap("Vantus3");
        var seams = _player.SeamsUntil(() => Won && _player.Sight.WhyNotInControl() == null, 40);
        Assert.Equal("", seams);
        Assert.Equal(1, InventoryController.Instance.ItemsCount(ItemTypes.Pearl));
        Assert.Equal(Directions.RIGHT, Ziv.Instance.Direction);
        AssertOnTheGround();
        Assert.All(Enumerable.Range(1, 6), i => Assert.False(_player.Find<ClickBubble>($"Vantus{i}").Enabled));
        Assert.Null(Moth.GetActiveAnimation());
    }

    [Fact]
    public void The_mouth_without_the_moth_on_its_lip_gives_nothing_and_a_tap_on_the_floor_brings_Ziv_out_of_a_viewer()
    {
        _player.Tap("Vantus3");
        // "outempty" is the clip for coming out with nothing, and seeing it play proves that the
        // mouth was really entered.
        _player.Until(() => _player.Find<MultiObjectAnimation>("BrokTree").GetAdditional("outempty")!.Playing, 30);
        _player.UntilInControl();
        Assert.False(Won);
        Assert.Equal(0, InventoryController.Instance.ItemsCount(ItemTypes.Pearl));
        Assert.Equal(Directions.RIGHT, Ziv.Instance.Direction);
        AssertOnTheGround();
        Assert.Equal("idle3", MothAt);

        LookThrough("Vantus4", "see2loop4");
        Assert.False(Ziv.Instance.isActive);
        _player.TapFloor(36);
        _player.Until(() => Ziv.Instance.isActive, 10);
        _player.UntilInControl();
        Assert.True(_player.Find<ClickBubble>("Vantus4").Enabled);
    }

    [Fact]
    public void A_loose_eye_seen_from_inside_a_viewer_waits_until_Ziv_is_out()
    {
        _player.WalkTo(34);
        foreach (var lid in new[] { "Bugeye3ClickArea1", "Bugeye3ClickArea2", "Bugeye3ClickArea3" })
            _player.Tap(lid);
        _player.Until(() => _player.Find<ClickBubble>("Bugeye3TakeEye").Enabled, 8);
        _player.Wait(1.5f);

        LookThrough("Vantus1", "see2loop1");
        _player.Tap("Bugeye3TakeEye");
        _player.Wait(3);
        // Control is with the player here, so the tap was not merely blocked by a running scene;
        // the eye stays because Ziv is inside.
        Assert.Null(_player.Sight.WhyNotInControl());
        Assert.False(Ziv.Instance.isActive);
        Assert.True(_player.Find<ClickBubble>("Bugeye3TakeEye").Enabled);

        _player.TapFloor(40);
        _player.Until(() => Ziv.Instance.isActive, 10);
        _player.UntilInControl();
        // The same bubble gives the eye now that Ziv is active again.
        _player.Watch("Bugeye3TakeEye");
        Assert.Equal(1, InventoryController.Instance.ItemsCount(ItemTypes.Bugeye));
    }
}
