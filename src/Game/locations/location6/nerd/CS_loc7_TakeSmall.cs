namespace Game;

/// <summary>
/// Ziv steps up to a small thing on the ground, stops short of it and licks it up with his tongue: it flies to the tip, then
/// into his mouth, shrinking as it goes. One of these stands by each thing that can be taken so.
/// </summary>
public sealed class CS_loc7_TakeSmall : CutsceneBase
{
    /// <summary>How far short of the thing Ziv stops.</summary>
    public const float Reach = 1.65f;

    // The tongue's drawing stands so far off its actor that, mirrored, it needs this to keep Ziv in his place.
    private const float MirrorShift = -0.8f;

    private const float MouthBelow = 0.65f, SwallowSeconds = 0.3f, FadeSeconds = 0.25f, TipSeconds = 0.15f;
    private const int Swallow = 1;

    /// <summary>Its main clip "take" draws Ziv and his tongue; its objects "pivotl" and "pivotr" are the tip, facing either way.</summary>
    public required MultiObjectAnimation Take;

    public required SceneObject TakeObj;
    public required Sprite TakeSpr;
    public Body? TakeRig;
    public required ItemTypes Item;
    public ClickBubble? TakeClickBubble;
    public bool SaveOnComplete;

    /// <summary>For whoever ends the cutscene in its place.</summary>
    public bool DontFinishCutscene;

    private readonly TakeEvent _onTakeStart = new();
    private readonly TakeEvent _onTakeEnd = new();
    private Tween? _moveTween;

    private bool FromTheRight => Hero.Owner.Position.X > TakeObj.Position.X;

    protected override Steps Cutscene()
    {
        TakeClickBubble?.Disable();
        _onTakeStart.Invoke();
        var hero = Hero.Owner.Position;
        yield return Begin(hero.X, hero.Y + 1, zoom: 2, time: 1);

        TakeRig?.Kinematic = true;
        yield return Wait.For(StepUp());
        yield return Seconds(1);

        HideHero();
        Sfx("tongue", at: 0.15f);
        var licked = Take.Play("take", onTrigger: Lick);
        Take.Owner.Angle = Hero.Owner.Angle;
        Take.CurrentAnimation!.Sprite.FlipX = Hero.SpriteAnimator.Sprite.FlipX;
        Take.Owner.LocalPosition = Hero.Owner.LocalPosition + new Vector3(FromTheRight ? MirrorShift : 0, 0, 0);
        yield return licked;

        ReturnHero();
        Take.ActivateAnimation("take", false);
        Inventory.Add(Item);
        if (DontFinishCutscene)
            yield break;
        yield return End();
        _onTakeEnd.Invoke();
        if (SaveOnComplete)
            Autosave();
    }

    private Steps StepUp()
    {
        Hero.ClearPreCommands();
        Hero.ClearCommand();
        AddMark("move");
        var (x, facing) = FromTheRight ? (TakeObj.Position.X + Reach, Directions.LEFT) : (TakeObj.Position.X - Reach, Directions.RIGHT);
        Hero.MoveToPoint(x, onComplete: () => Hero.TurnZiv(facing, () => RemoveMark("move")));
        Hero.ExecuteCommands();
        yield return WaitForAllMarks();
    }

    private void Lick(ClipFrame frame)
    {
        if (frame.Int != Swallow)
        {
            var tip = Take.GetObject(FromTheRight ? "pivotl" : "pivotr")!.Position;
            _moveTween = TakeObj.MoveTo(tip.WithZ(TakeObj.Position.Z), TipSeconds).Eased(Ease.InOutQuad);
            return;
        }

        _moveTween?.Kill();
        var hero = Hero.Owner.Position;
        TakeObj.MoveTo(new Vector3(hero.X, hero.Y - MouthBelow, TakeObj.Position.Z), SwallowSeconds);
        TakeSpr.DoScale(Vector2.Zero, SwallowSeconds);
        TakeSpr.DoFade(0, FadeSeconds, disableOnFinish: true);
    }

    public sealed class TakeEvent : EventList;
}
