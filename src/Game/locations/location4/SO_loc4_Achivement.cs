namespace Game;

/// <summary>A figure that only astral view shows. Whoever comes near and taps it earns an achievement, and it flies away.</summary>
public sealed class SO_loc4_Achivement : StoryScript
{
    public required MultiObjectAnimation AstralGuy;
    public required ClickArea AstralGuyCA;
    public required AchivementsManager.AchivementTypes AchivementType;

    /// <summary>How near the hero must be.</summary>
    public required float Distance;

    public float FlyHeight = 25;

    private bool IsFound =>
        AstralController.Instance.EnableAstral && Vector2.Distance(Hero.Owner.Position.XY(), AstralGuy.Owner.Position.XY()) < Distance;

    public void AddAchivement() => Run(FlyAway());

    protected override void OnFirstFrame() => Run(Watch());

    private Steps Watch()
    {
        yield return Globals.Instance.WaitForLoad();
        do
        {
            yield return Seconds(1);
            AstralGuyCA.Owner.Active = IsFound && AstralGuy.CurrentAnimation is { Playing: true };
        }
        while (!IsFound || AstralGuyCA.Owner.Active);
    }

    private Steps FlyAway()
    {
        AstralGuyCA.Deactivate();
        yield return AstralGuy.Play("trans");
        AstralGuy.Play("idle2");
        AstralGuy.Owner.MoveLocalY(FlyHeight, 1).OnComplete(() => AstralGuy.Disable());
        AchivementsManager.Instance.AddAchivement(AchivementType);
    }
}
