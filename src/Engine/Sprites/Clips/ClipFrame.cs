namespace Engine;

/// <summary>What a clip shows on one frame, and what its event carries if it has one.</summary>
public readonly record struct ClipFrame(
    SpriteCollection Collection, int SpriteId, bool IsTrigger = false, string Text = "", int Int = 0, float Float = 0);
