namespace Engine;

/// <summary>Text in its rectangle, halfway up, and broken into lines where it would be too wide.</summary>
public sealed class Label : Graphic
{
    public string Text = "";

    /// <summary>The height of a capital.</summary>
    public float Size = 16;

    /// <summary>From 0, flush left, to 1, flush right.</summary>
    public float Align = 0.5f;

    internal override void Draw(DrawList list, in Place place) =>
        Lettering.Draw(list, Text, place.Area, Size, Color, Align, place.ToScreen);
}
