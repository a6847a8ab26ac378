namespace Game;

/// <summary>Rolls the ripples of materials that use the waves shader.</summary>
public sealed class SeaWaves : Component
{
    public required Material[] SeaMaterials;

    /// <summary>How far they move at each step.</summary>
    public float add;

    /// <summary>Seconds between steps.</summary>
    public float delay = 1;

    protected override void OnFirstFrame() => Run(Anim());

    private Steps Anim()
    {
        var distortY = Material.PropertyId("_DistortY");
        for (var offset = add; Running; offset += add)
        {
            yield return Wait.Seconds(delay);
            foreach (var material in SeaMaterials)
                material.Set(distortY, offset);
        }
    }
}
