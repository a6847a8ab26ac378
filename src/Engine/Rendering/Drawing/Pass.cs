namespace Engine;

/// <summary>What one camera or pane draws.</summary>
/// <param name="View">The part of the plane that fills the picture.</param>
/// <param name="Target">None is the screen.</param>
/// <param name="Background">What the picture is wiped with first, if anything.</param>
public readonly record struct Pass(Rect View, Texture? Target, Color? Background, int FirstBatch, int Batches);
