/*
 * Checks in the loaded yard how textures, materials and rays change while frames pass. The
 * constructor enters the yard for each case, and the tests sample the state between steps, then
 * judge the collected samples.
 */
namespace Game.Tests;

public sealed class EffectTests : CoreTest
{
    public EffectTests() => EnterYard();

    /// <summary>
    /// At zoom 3 the atlas is 1x with the camera at 9 but 4x at 30, so the place counts as well as
    /// the zoom.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 9, "4x", "Cards/dusk_2x")]
    [InlineData(2, 9, "2x", "Cards/dusk")]
    [InlineData(3, 9, "1x", "Cards/dusk")]
    [InlineData(3, 30, "4x", "Cards/dusk_4x")]
    public void Detail_follows_the_zoom_and_what_is_on_screen(float zoom, float x, string size, string card)
    {
        var camera = FollowingCamera.Instance;
        (camera.CameraAct, camera.ForceZoom) = (CameraAction.CutScene, zoom);
        // The camera is moved before each step and drifts 0.19 in all, so the detail has to settle
        // under a moving view.
        for (var frame = 0; frame < 20; frame++, Step())
            camera.Owner.Position = new Vector3(x + frame * 0.01f, 2, -500);

        Assert.Equal($"Lod/{size}/atlas0_blossom_{size}", Find<Sprite>("Blurred").Material!.Texture!.Name);
        Assert.Equal(card, Find<MeshView>("Postcard").Material!.Texture!.Name);
    }

    [Fact]
    public void A_cloned_material_follows_the_clip_from_one_collection_to_the_next()
    {
        var clone = Find<ClipAnimator>("Clone");
        clone.Stop();
        clone.Play();
        List<string> worn = [];
        StepUntil(() =>
        {
            worn.Add($"{clone.Sprite.Material} {clone.Sprite.Material!.Shader}");
            return !clone.Playing;
        });

        // The first sample is taken before any step and is dropped; Distinct keeps the order of
        // the rest.
        Assert.Equal(["bud additive", "blossom additive"], worn.Skip(1).Distinct());
        Assert.Equal(Shader.Sprite, clone.Sprite.Collection!.Material.Shader);
    }

    [Fact]
    public void Rays_stay_within_their_range_and_the_sixth_is_hidden()
    {
        var rays = Find<UfoRays>("Rays");
        var leans = new List<float>();
        for (var frame = 0; frame < 200; frame++, Step())
            leans.Add(Maths.AngleBetween(0, rays.Rays[0].RayTransform.Angle));

        // The lowest lean must lie at least one degree under the highest, so a ray that stands
        // still fails.
        Assert.InRange(leans.Min(), -30, leans.Max() - 1);
        Assert.InRange(leans.Max(), -30, -10);
        Assert.Equal(5, rays.Owner.Children.Count(ray => ray.Active));
    }
}
