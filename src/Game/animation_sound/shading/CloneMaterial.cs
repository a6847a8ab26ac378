namespace Game;

/// <summary>Draws one animated sprite through another shader, with private copies of the materials that its clip runs through.</summary>
public sealed class CloneMaterial : Component
{
    public required Shader NewShader;
    public required ClipAnimator Animator;

    private readonly List<Matkey> _keys = [];

    private Renderer Renderer => field ??= Owner.Need<Renderer>();

    public static Material CloneMaterialFromSpriteCollection(SpriteCollection scData, Shader newShader)
    {
        var copy = scData.Material.Copy();
        copy.Shader = newShader;
        return copy;
    }

    /// <summary>How many frames of the default clip come from a collection.</summary>
    public int SpritesCount(SpriteCollection sc) => Animator.DefaultClip!.Frames.Count(frame => frame.Collection == sc);

    protected override void OnFirstFrame()
    {
        var clip = Animator.DefaultClip!;
        foreach (var first in clip.CollectionChanges)
        {
            var collection = clip.Frames[first].Collection;
            _keys.Add(new Matkey(CloneMaterialFromSpriteCollection(collection, NewShader), first, first + SpritesCount(collection)));
        }
    }

    protected override void OnLateFrame()
    {
        if (!Animator.Playing && Renderer.IsVisible)
            return;
        foreach (var (material, first, end) in _keys)
        {
            if (Animator.CurrentFrame < first || Animator.CurrentFrame >= end)
                continue;

            // The atlas may have come in after the copy was made.
            material.Texture ??= Animator.Sprite.Collection?.Material.Texture;
            Renderer.Material = material;
            return;
        }
    }

    /// <summary>The copy for the frames from <paramref name="Key"/> up to but not including <paramref name="LastFrame"/>.</summary>
    public readonly record struct Matkey(Material Mat, int Key, int LastFrame);
}
