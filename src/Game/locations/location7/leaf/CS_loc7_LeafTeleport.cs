namespace Game;

/// <summary>
/// Ziv leaps head first into one hole under the leaf and pops out of another. The first time he comes up under a hole that is
/// still covered, he chews his way out through the cover.
/// </summary>
public sealed class CS_loc7_LeafTeleport : LeafPassage
{
    public required SceneObject HoleIn, HoleOut;
    public Directions NewPositionDir = Directions.RIGHT;

    /// <summary>The cover over the hole he comes out of, while it is still there.</summary>
    public SceneObject? MakeHole;

    /// <summary>Every hole's cover; a hole's bubbles end with the same two characters as its cover's name.</summary>
    public SceneObject?[] Holes = [];

    public Material? HolesMaterial;

    /// <summary>The covers' shader while they fade, and after.</summary>
    public Shader? BlendVertexColor, SepiaRadialMask;

    public ClickBubble[] EnableBubbles = [], DisableBubbles = [];
    public EventList _onArrive = new();

    /// <summary>Open unless its cover still lies over it; a name that matches no cover is open.</summary>
    public bool CanEnableHole(string info)
    {
        var ending = info.Length >= 2 ? info[^2..] : info;
        var cover = Holes.FirstOrDefault(hole => hole != null && hole.Name.EndsWith(ending, StringComparison.Ordinal));
        return cover == null || !cover.Active;
    }

    protected override Steps Cutscene()
    {
        yield return BeginAt(HoleIn.Position.XY());
        yield return StepUpTo(HoleIn);

        HolderOnHero();
        HideHero();
        FaceDive("in2");
        Sfx("l07_leaf2");
        yield return Leaf.PlayAdditional("in2", hideAfterFinish: true, onTrigger: _ => OverTheHole(HoleIn, 1.25f, 1.4f, 0, 0.15f));

        var hole = HoleOut.Position;
        Hero.PlaceZiv(hole.X - 0.2f, hole.Y + 1, NewPositionDir);
        SwapPlaces();
        LookAt(hole.XY());
        yield return Seconds(2);

        PutOutHolder(hole.X - 0.2f, hole.Y + 1.1f);
        yield return MakeHole is { Active: true } && HolesMaterial != null ? ChewThrough(MakeHole, HolesMaterial) : PopOut();

        foreach (var bubble in EnableBubbles)
            bubble.Enabled = CanEnableHole(bubble.Owner.Name);
        Disable(DisableBubbles);
        _onArrive.Invoke();
        ReturnHero();
        Hero.isWaitForAction = false;
        yield return End();
    }

    private Wait ChewThrough(SceneObject cover, Material material)
    {
        if (BlendVertexColor != null)
            material.Shader = BlendVertexColor;
        var sprites = cover.GetAll<Sprite>(includeInactive: true).ToArray();
        sprites.DoFade(0, 2, disableOnFinish: true, onComplete: () =>
        {
            cover.Active = false;
            if (SepiaRadialMask != null)
                material.Shader = SepiaRadialMask;
        });
        Sfx("l07_leaf5");
        return Leaf.PlayAdditional("omnom", hideAfterFinish: true);
    }

    private Wait PopOut()
    {
        var (clip, sound) = Chance.Value < 0.5f ? ("out1", "l07_leaf3") : ("out2", "l07_leaf4");
        Sfx(sound);
        return Leaf.PlayAdditional(clip, hideAfterFinish: true);
    }
}
