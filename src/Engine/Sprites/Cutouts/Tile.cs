namespace Engine;

/// <summary>A rectangle of a cutout, and where it lies on a page of the atlas as shares of the page, top row first.</summary>
public readonly record struct Tile(Rect Area, Rect Source, int Page, bool IsLight);
