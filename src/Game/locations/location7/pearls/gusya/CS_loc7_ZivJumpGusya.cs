namespace Game;

/// <summary>
/// Ziv jumps from the big leaf into the hole over the Gusya's shaft, falls past the Gusya and lands across Mr Cap's cap on
/// the perch below. With the Gusya down there and its pearl not yet taken, the pearl is within his reach.
/// </summary>
public sealed class CS_loc7_ZivJumpGusya : CutsceneBase
{
    private const float HoleLeft = 1.25f, HoleRight = -1.4f, HoleAbove = 1.4f;
    private static readonly Vector2 Perch = new(16.214f, -16);
    private const float PerchTilt = -46.7f;

    public required MultiObjectAnimation Gusya;

    /// <summary>The big leaf's actor: its overlay "in2" (the dive) and its object "InHolder", which carries it.</summary>
    public required MultiObjectAnimation Leaf;

    public required ClickBubble TakePearlClickBubble;
    public SceneObject[] DeactivateObj = [];
    public SceneObject[] ActivateObj = [];
    public ClickBubble[] DisableBubbles = [];
    public required SceneObject HoleIn;
    public StoryScript? Misc;

    protected override Steps Cutscene()
    {
        yield return Begin(15.15f, -1.8f, zoom: 1.6f, time: 1.5f);

        DropHint("leaf");
        HideHero();
        var holder = Leaf.GetObject("InHolder")!;
        var hero = Hero.Owner.Position;
        holder.Position = new Vector3(hero.X, hero.Y, holder.Position.Z);
        holder.Angle = Hero.Owner.Angle;
        var facedLeft = Hero.SpriteAnimator.Sprite.FlipX;
        Leaf.GetAdditional("in2")?.Sprite.FlipX = facedLeft;
        var gusyaDown = State("gusyadown");
        Sfx("l07_gusya2");
        var hole = HoleIn.Position;
        yield return Leaf.PlayAdditional("in2", hideAfterFinish: true, onTrigger: _ =>
        {
            holder.TurnTo(0, 0.15f);
            holder.MoveTo(new Vector3(hole.X + (facedLeft ? HoleLeft : HoleRight), hole.Y + HoleAbove, holder.Position.Z), 0.1f);
        });

        // Low enough that Ziv, lying on the cap, is in view with the Gusya's pearl above him.
        View.MoveTo(15.15f, -13.4f, 1.4f, 1.5f);
        yield return Seconds(2);
        yield return Gusya.PlayAdditional("fall", hideAfterFinish: true);

        if (gusyaDown && !State("gam1"))
            Enable(TakePearlClickBubble);

        // Out from under the leaf he has his body back, held still on the cap until he slides off it.
        LeafPassage.Unfreeze();
        Hero.Rig.Kinematic = true;
        Hero.PlaceZiv(Perch.X, Perch.Y, Directions.LEFT);
        Hero.Owner.Angle = PerchTilt;
        ReturnHero();
        Helpers.SetActiveObjects(DeactivateObj, false);
        Helpers.SetActiveObjects(ActivateObj, true);
        DropHint("leaf");
        foreach (var bubble in DisableBubbles)
            bubble.Disable();
        yield return End();
    }
}
