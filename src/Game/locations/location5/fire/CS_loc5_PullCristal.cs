namespace Game;

/// <summary>
/// One pull of the ice crystal: Ziv licks the ice, his tongue freezes fast, and he hauls the crystal 2.4 his way. From its
/// left he pulls it toward the fire, from its right away from it. On the first pull that nears the fire the bird flies off.
/// </summary>
public sealed class CS_loc5_PullCristal : CutsceneBase
{
    public const float Step = 2.4f;

    /// <summary>Where Ziv stands to pull, from the holder's x: left of the ice, or right of it.</summary>
    public const float LeftSpot = 53.55f, RightSpot = 59.745f;

    /// <summary>The crystal is never pulled past here, away from the fire.</summary>
    public const float FarthestOut = 24;

    // Ziv stands left of the ice when he is less than this far right of its holder.
    private const float LeftOfIce = 55.85f;

    // The bird leaves on a left pull that ends nearer the fire than this.
    private const float BirdLeavesBelow = 14;

    private const int BirdFps = 50;

    public required MultiObjectAnimation Cristal, Lick;
    public required SceneObject CristalHolder;
    public required ClickBubble PullClickBubble;

    private bool _help;
    private PullSide _prevPull;

    public enum PullSide
    {
        none,
        left,
        right,
    }

    public PullSide PrevPull => _prevPull;

    protected override Steps Cutscene()
    {
        View.CameraAct = CameraAction.Following;
        FadeTheGlow();
        AddMark("move");
        Hero.ClearPreCommands();
        Hero.ClearCommand();
        var slow = _prevPull == PullSide.none;
        var (c, p) = (CristalHolder.Position.X, Hero.Owner.Position.X);

        // A pull that would end short of the fire by rounding still counts as one that reaches it.
        var left = (c > p - LeftOfIce && c - Step >= FireCave.CristalHome - FireCave.Tolerance) || c + Step > FarthestOut;
        var side = left ? PullSide.left : PullSide.right;
        var rejected = false;
        Hero.MoveToPoint(c + (left ? LeftSpot : RightSpot),
            onComplete: () => Hero.TurnZiv(left ? Directions.RIGHT : Directions.LEFT, () => RemoveMark("move")),
            onReject: () =>
            {
                Log.Info($"LOCAL:: Reject pull cristal 1{(left ? "L" : "R")}");
                rejected = true;
            });
        Hero.ExecuteCommands();
        Lick.Owner.MoveToX(c + (left ? LeftSpot : RightSpot));
        Lick.FlipX = !left;
        slow |= _prevPull == (left ? PullSide.right : PullSide.left);
        _prevPull = side;

        // From the frame of the order; whether he still has somewhere to go counts only from the next one.
        for (var first = true; !rejected && HasMark("move") && (first || Hero.CommandsCount > 0); first = false)
            yield return Wait.NextFrame;
        if (rejected)
        {
            Log.Info("LOCAL:: Reject pull cristal 2");
            View.CameraAct = CameraAction.FreeView;
            RemoveMark("move");
            yield break;
        }

        yield return BeginInPlace();
        if (!_help)
        {
            _help = true;
            ArmHint("ice");
        }

        if (left && c - Step < BirdLeavesBelow && Cristal.GetAdditional("birdidle") is { Owner.Active: true } bird)
            yield return Wait.For(FlyOff(bird));
        else
            yield return Seconds(1);

        var pullTime = slow ? 0.32f : 0.23f;
        Wait licked;
        if (slow)
        {
            licked = Lick.Play("lickslow", onStart: HideHero);
            Sfx("l05_s18_Ice_rock_1");
        }
        else
        {
            HideHero();
            licked = Lick.Play("lickfast");
            Sfx("l05_s19_Ice_rock_2");
        }
        yield return Lick.WaitForAnimationTrigger();

        var way = left ? -Step : Step;
        var haul = new Sequence().Then(CristalHolder.MoveX(CristalHolder.Position.X + way, pullTime).Eased(Ease.OutCubic));
        var hero = Hero.Owner.Position;
        Hero.PlaceZiv(hero.X + way, hero.Y, left ? Directions.RIGHT : Directions.LEFT);
        yield return licked;
        yield return Seconds(1);

        var x = CristalHolder.Position.X;
        if (Math.Abs(x - FireCave.CristalHome) < FireCave.Tolerance || x < FireCave.CristalHome)
            SetAtTheFire(haul);
        ReturnHero();
        Lick.Disable();
        View.Owner.MoveX(View.Owner.Position.X + way, 0.5f).Eased(Ease.InOutQuad);
        yield return End();

        if (PullClickBubble.Enabled)
            yield break;
        while (Cristal.GetAdditional("bliks") is not { Playing: true })
            yield return Seconds(0.1f);
        SaveManager.Instance.Save();
    }

    private void FadeTheGlow()
    {
        if (Cristal.GetAdditional("yellow") is { Owner.Active: true } yellow)
            yellow.Sprite.DoFade(0, 3, disableOnFinish: true);
    }

    // Hurried along, the bird finishes its preening, and then it is off, far over the field.
    private Steps FlyOff(ClipAnimator bird)
    {
        bird.Fps = BirdFps;
        while (bird.Playing && bird.PreviousFrame is not (136 or 137))
            yield return Wait.NextFrame;
        Cristal.ActivateAdditional("birdidle", false);
        Cristal.ActivateSprite("horn", true);
        Cristal.PlayAdditional("birdfly");
        yield return Seconds(0.5f);

        var flier = Cristal.GetAdditional("birdfly")!;
        flier.Sprite.FlipX = !flier.Sprite.FlipX;
        flier.Owner.MoveLocalTo(new Vector3(75, 14, -0.1f), 4).OnComplete(() => flier.Owner.Active = false);
        yield return Seconds(1);
    }

    private void SetAtTheFire(Tween haul)
    {
        haul.Kill();
        CristalHolder.MoveX(FireCave.CristalHome, 0.1f).Eased(Ease.Linear);
        Cristal.PlayAdditional("bliks");
        Cristal.PlayAdditional("yellow");
        PullClickBubble.Disable();
        DropHint("ice");
        Lick.UnloadMain("lickslow");
        Lick.UnloadMain("lickfast");
    }
}
