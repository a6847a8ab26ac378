/*
 * Draws another renderer once for each thin horizontal strip of a circle, clipped to that strip,
 * so that the stacked rectangles add up to a round opening. Enabling switches the masked
 * renderer's own Running off, and disabling switches it on again.
 */
namespace Engine;

/// <summary>While it is on, another renderer shows only through a round opening, which moves and grows with this object.</summary>
public sealed class Mask : Renderer
{
    public required Renderer Masked;

    /// <summary>At scale 1.</summary>
    public float Radius = 0.1f;

    private const int Strips = 240;

    public override Rect Bounds => Rect.Around(Vector2.Zero, new Vector2(Radius * 2)).Transformed(Owner.Matrix);

    protected internal override void Draw(DrawList list)
    {
        if (!Masked.Owner.ActiveInScene)
            return;
        var bounds = Bounds;
        for (var strip = 0; strip < Strips; strip++)
        {
            // The strip's middle, strictly between -1 and 1: strip 0 gives 1 / 240 - 1, about
            // -0.996, so the root below stays real.
            var height = (strip + 0.5f) * 2 / Strips - 1;
            var size = bounds.Size * new Vector2(MathF.Sqrt(1 - height * height), 1f / Strips);
            list.Clip = Rect.Around(bounds.Center + Vector2.UnitY * (height * bounds.Height / 2), size);
            list.Use(Masked.Material);
            Masked.Draw(list);
        }
        list.Clip = null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Masked.Running = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Masked.Running = true;
    }
}
