/*
 * Checks which pictures of a puppet a Sprite puts in the draw list, and what sprites and clip
 * animators report when given unknown names. The constructor bakes one toy with a body and two
 * extras, sets up a camera and keeps the sprite that the drawing test then adjusts.
 */
namespace Bakery.Tests;

public sealed class SpriteTests : PuppetTest
{
    private readonly Sprite _sprite;

    public SpriteTests()
    {
        // The squares sit at x = 1, 2 and 3 in the world, so a position alone tells body, horn1
        // and horn2 apart.
        Bake(("toy.clips.yaml", "Still: ~"), ("toy.puppet.svg", Svg(
            Square("body", "transform=\"translate(100 0)\"")
            + Square("a", "data-extra=\"horn1\" transform=\"translate(200 0)\"")
            + Square("b", "data-extra=\"horn2\" transform=\"translate(300 0)\""))));
        new SceneObject("Camera") { Position = new Vector3(0, 0, -500) }.Add<Camera>();
        _sprite = new SceneObject("Toy").Add<Sprite>(sprite => sprite.Collection = Assets.Need<SpriteCollection>("toy"));
    }

    [Theory]
    [InlineData(0, false, "", false, "1")]
    [InlineData(1, false, "", false, "1 2")]
    [InlineData(2, false, "", true, "-1 -2 -3")]
    [InlineData(2, true, "", false, "1")]
    [InlineData(0, false, "horn2", false, "3")]
    public void A_sprite_draws_the_extras_that_are_worn_unless_told_otherwise(int worn, bool bare, string only, bool flipped, string places)
    {
        // Wearing 2 brings out horn1 and horn2 together, whereas naming horn2 in Only leaves out
        // even the body.
        Wardrobe.Wear("horn", worn);
        (_sprite.Bare, _sprite.Only, _sprite.FlipX) = (bare, Extra.Parse(only), flipped);
        var list = new DrawList();
        list.Build();

        // Four vertices make a quad. Its first corner lies 0.1 from the square's centre, so
        // rounding gives the centre back, negated when flipped.
        Assert.Equal(places, string.Join(' ', list.Vertices.ToArray().Chunk(4).Select(quad => MathF.Round(quad[0].Position.X))));
    }

    [Fact]
    public void An_unknown_picture_or_clip_is_a_fault_of_the_scene()
    {
        var toy = new SceneObject("Other") { Active = false };
        var sprite = toy.Add<Sprite>(it => (it.Picture, it.Collection) = ("Still0002", _sprite.Collection));
        var animator = toy.Add<ClipAnimator>(it => (it.DefaultClipName, it.Library) = ("Run", Assets.Need<ClipLibrary>("toy")));

        Assert.Equal(["'toy' has no picture 'Still0002'."], sprite.Faults());
        Assert.Equal(["The puppet 'toy' has no clip 'Run'."], animator.Faults());
    }
}
