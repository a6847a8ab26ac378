namespace Engine;

/// <summary>Fills its rectangle with a part of a texture. Without one it draws nothing.</summary>
public sealed class TextureImage : Graphic
{
    public Texture? Texture;

    /// <summary>In shares of the texture, from its top-left corner.</summary>
    public Rect Uv = DrawList.WholeTexture;

    /// <summary>Shows the middle of a texture that has another shape than the rectangle, rather than squeezing it.</summary>
    public bool Crops;

    internal override void Draw(DrawList list, in Place place)
    {
        if (Texture == null)
            return;
        var texelsPerUnit = Uv.Size * new Vector2(Texture.Width, Texture.Height) / place.Area.Size;
        var kept = Crops ? new Vector2(Math.Min(texelsPerUnit.X, texelsPerUnit.Y)) / texelsPerUnit : Vector2.One;
        list.Use(null, Texture);
        list.Quad(place.Area, Rect.Around(Uv.Center, Uv.Size * kept), place.ToScreen, Color);
    }
}
