/*
 * Runs the base setup first, then puts SimpleShader on each listed material; an empty list changes
 * nothing.
 */
namespace Game;

/// <summary>Also gives the sea a cheaper shader.</summary>
public sealed class SO_loc4_optimisation : Thrift
{
    public required Shader SimpleShader;
    public Material[] SeaMaterials = [];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var material in SeaMaterials)
            material.Shader = SimpleShader;
    }
}
