/*
 * Draws a sprite looked up by name, or a plain rectangle when no picture is named. The lookup
 * happens on first use and is kept until Picture is set again.
 */
namespace Engine;

/// <summary>A sprite about its object's place, a unit to each drawn pixel. Without one, its rectangle in plain colour.</summary>
public sealed class Image : Graphic, IChecked
{
    /// <summary>The share that shows, from the left.</summary>
    public float Fill = 1;

    internal const float PixelsPerSpriteUnit = 100;

    /// <summary>
    /// Null means not looked up yet; an Id of -1 with no collection means that the lookup failed.
    /// </summary>
    private (SpriteCollection? Collection, int Id)? _sprite;

    /// <summary>Written "collection/picture".</summary>
    public string? Picture
    {
        get;
        set => (field, _sprite) = (value, null);
    }

    /// <summary>
    /// The name must have exactly one slash; otherwise the lookup fails.
    /// </summary>
    private (SpriteCollection? Collection, int Id) Sprite => _sprite ??=
        Picture?.Split('/') is [var name, var picture] && Assets.Load<SpriteCollection>(name) is { } found
            ? (found, found.IdOf(picture))
            : (null, -1);

    public IEnumerable<string> Faults()
    {
        if (Picture != null && Sprite.Id < 0)
            yield return $"There is no picture '{Picture}'.";
    }

    internal override void Draw(DrawList list, in Place place)
    {
        var (collection, id) = Sprite;
        var toScreen = Matrix3x2.CreateScale(PixelsPerSpriteUnit) * place.ToScreen;
        if (Fill < 1)
        {
            // The clip is cut from the sprite's bounds on screen, or from the object's rectangle
            // if there is no collection.
            var whole = collection?.BoundsOf(id).Transformed(toScreen) ?? place.OnScreen;
            list.Clip = whole with { Width = whole.Width * Math.Max(Fill, 0) };
        }

        if (Picture == null)
        {
            list.Use(null);
            list.Quad(place.Area, DrawList.WholeTexture, place.ToScreen, Color);
        }
        collection?.Draw(list, id, toScreen, Color);
        // Lifts the clip so that it does not cut the graphics drawn next.
        list.Clip = null;
    }
}
