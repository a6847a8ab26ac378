namespace Game;

/// <summary>At the fire's mouth the shaman leaves Ziv and waddles in to sit by it. It runs beside play, and waits out any scene.</summary>
public sealed class CS_loc5_Choo3GoToFire : CutsceneBase
{
    /// <summary>Where the walker hands over to the shaman who sits by the fire.</summary>
    public static readonly Vector2 CaveMouth = new(52.16f, -1.22f);

    /// <summary>The shaman by the fire.</summary>
    public required MultiObjectAnimation Choo3;
    public required MultiObjectAnimation Choo3walk;
    public required ClickArea IceBubbleClickArea, IceBubbleCaveClickArea;

    /// <summary>To tell whether a save caught him on his way in.</summary>
    public required SceneObject Choo3Ctrl;

    protected override void OnFirstFrame() => this.WhenLoaded(FinishAWalkCutShort);

    protected override Steps Cutscene()
    {
        while (Mode == Globals.GameModes.Cutscene)
            yield return Seconds(0.5f);
        Hide(IceBubbleClickArea.Owner);
        Show(IceBubbleCaveClickArea.Owner);
        var walker = Choo3walk.Owner;
        yield return walker.MoveLocalTo(new Vector3(CaveMouth, walker.LocalPosition.Z), 3.5f).Done;
        Choo3walk.Disable();
        yield return Choo3.Play("incave1");
        Choo3.Play("incave2");
    }

    // A save made while he walked in, or while he waited for a scene to end, would leave him standing outside for good.
    private void FinishAWalkCutShort()
    {
        if (!State("choo3") || Choo3Ctrl.Active || isPlaying)
            return;
        if (Choo3walk.GetActiveAnimation() != null)
        {
            Choo3walk.Disable();
            Hide(IceBubbleClickArea.Owner);
            Show(IceBubbleCaveClickArea.Owner);
        }
        if (Choo3.CurrentAnimation?.Owner.Name is null or "incave1")
            Choo3.Play("incave2");
    }
}
