namespace Game;

/// <summary>Rolls the ripples of materials that use the waves shader.</summary>
public sealed class SeaWaves : Component
{
    /// <summary>Left out, they are the materials of whatever is drawn on and below its object.</summary>
    public Material[]? SeaMaterials;

    /// <summary>How far they move at each step.</summary>
    public float add;

    /// <summary>Seconds between steps.</summary>
    public float delay = 1;

    protected override void OnFirstFrame() => Run(Anim());

    private Steps Anim()
    {
        SeaMaterials ??= [.. Owner.GetAll<Renderer>(includeInactive: true).Select(it => it.Material).OfType<Material>()];
        var distortY = Material.PropertyId("_DistortY");
        for (var offset = add; Running; offset += add)
        {
            yield return Wait.Seconds(delay);
            foreach (var material in SeaMaterials)
                material.Set(distortY, offset);
        }
    }
}
