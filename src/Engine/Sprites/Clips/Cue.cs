namespace Engine;

/// <summary>An event on a frame of a clip.</summary>
public readonly record struct Cue(int Frame, int Int = 0, float Float = 0, string Text = "");
