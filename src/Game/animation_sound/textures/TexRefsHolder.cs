namespace Game;

/// <summary>On a template, so that its textures come with it.</summary>
public sealed class TexRefsHolder : Component
{
    public Texture[] Textures = [];
}
