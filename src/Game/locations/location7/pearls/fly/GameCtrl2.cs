namespace Game;

/// <summary>
/// The pearl fly of the king's clearing. A tap knocks it to the ground, a second bursts it and it spits out its pearl; a
/// pearl left lying more than 7 s is eaten on its next pass, and the game begins again. Once the pearl has been taken the
/// fly keeps to itself, and after a load it is gone.
/// </summary>
public sealed class GameCtrl2 : StoryScript
{
    private const string Channel = "game2";
    private const float EatAfter = 7, EatFrom = 5, FallSecondsPerUnit = 0.05f, EatSecondsPerUnit = 0.085f;
    private const float BeakReach = 0.767f, EatLift = 0.8f, EatPass = 1.6f;
    private static readonly Vector3 AwayFrom = new(15, 20, 0), AwayTo = new(-3, -18, 0);

    /// <summary>Main clips "fly", "down", "boom"; overlay "eat"; sprite "pearl".</summary>
    public required MultiObjectAnimation Gam2;

    public float FlySpeed = 3;

    /// <summary>Where it flies: x is the left edge, y the top, and the height is negative.</summary>
    public Rect Borders;

    public required ClickArea FlyClickArea;
    public required ClickBubble Gam2TakePearl;
    public string[] Mask = ["ground"];
    public required CircleArea FlySfxArea;

    private SceneObject _fly = null!;
    private Vector2 _flyDir;
    private bool _down, _eat, _wait;
    private float _timer;

    // Where the pearl lay when the fly last ate it; nowhere yet is x 0.
    private Vector3 _pearlPos;

    private Vector3 Fly => _fly.Position;

    public void Tap()
    {
        if (!_down)
            _down = true;
    }

    public void TapDown()
    {
        if (!_wait)
            return;
        _wait = false;
        FlyClickArea.Owner.Active = false;
        var landed = Fly;
        Gam2.GetMainAnimator("boom")?.Owner.Position = new Vector3(landed.X, landed.Y + 1, 0);
        Sfx("l07_gam2.3");
        Gam2.Play("boom", onComplete: () =>
        {
            Gam2.ActivateSprite("pearl", true)?.Owner.Position = new Vector3(landed.X, landed.Y + 0.2f, 0);
            _fly.LocalPosition = AwayFrom;
            Gam2.Play("fly");
            _fly.MoveLocalTo(AwayTo, 3);
            _down = false;
            _eat = true;
            Enable(Gam2TakePearl);
            Run(FlyUpdate());
        });
    }

    /// <summary>
    /// Ziv has set out to lick the pearl up: from now on it is his. The game counts as won at once, so that neither a
    /// reload nor the fly's next pass can give a second pearl.
    /// </summary>
    public void PearlTaken()
    {
        _eat = false;
        SetState("gam2");
    }

    public static Vector2 GetRenadomDir() => new(Chance.Between(0.25f, 1), Chance.Between(0.05f, 0.4f));

    protected override void OnFirstFrame() => Run(Begin());

    private Steps Begin()
    {
        yield return Globals.Instance.WaitForLoad();
        if (State("gam2"))
        {
            Gam2.Disable();
            yield break;
        }
        // A pearl that lay about when the game was saved is not restored, so neither is its bubble: the game begins again.
        Disable(Gam2TakePearl);
        _fly = Gam2.GetMainAnimator("fly")!.Owner;
        _flyDir = GetRenadomDir();
        Run(FlyUpdate());
        FlyClickArea.Owner.Active = true;
        Sounds.AddChannel(Channel);
    }

    private Steps FlyUpdate()
    {
        Gam2.Play("fly");
        Sounds.PlaySound2D(Channel, "l07_gam2.1", FlySfxArea, loop: true);
        _timer = 0;
        while (!_down)
        {
            yield return Wait.EndOfFrame;
            var step = Clock.Delta * FlySpeed;
            _fly.Position += new Vector3(_flyDir.X * step, _flyDir.Y * step, 0);
            Turn();
            if (_eat)
            {
                _timer += Clock.Delta;
                if (_timer > EatAfter && MathF.Abs(_pearlPos.X - Fly.X) > EatFrom)
                {
                    _eat = false;
                    if (Gam2TakePearl.Enabled)
                    {
                        Run(FlyEat());
                        FlyClickArea.Owner.Active = true;
                        yield break;
                    }
                    SetState("gam2");
                }
            }
        }
        Sounds.StopChannel(Channel);
        Run(FlyDown());
    }

    // Each side on its own, so that in a corner it turns both ways at once.
    private void Turn()
    {
        if (Fly.X < Borders.X)
        {
            Gam2.FlipX = true;
            _flyDir = _flyDir with { X = Chance.Between(0.25f, 1) };
        }
        if (Fly.X > Borders.X + Borders.Width)
        {
            Gam2.FlipX = false;
            _flyDir = _flyDir with { X = -Chance.Between(0.25f, 1) };
        }
        if (Fly.Y > Borders.Y)
            _flyDir = _flyDir with { Y = -Chance.Between(0.05f, 0.4f) };
        if (Fly.Y < Borders.Y + Borders.Height)
            _flyDir = _flyDir with { Y = Chance.Between(0.05f, 0.4f) };
    }

    private Steps FlyDown()
    {
        View.CameraAct = CameraAction.CutScene;
        var from = Fly;
        var ground = Physics.Cast(new Vector2(from.X, from.Y), -Vector2.UnitY, 100, Mask)?.Point.Y ?? from.Y;
        var fall = MathF.Abs(ground - from.Y) * FallSecondsPerUnit;
        View.MoveTo(from.X, ground + 2, 1, fall);
        Sfx("l07_gam2.2-1");
        Sounds.PlaySoundWithDelay("l07_gam2.2-2", 0.35f);
        yield return _fly.MoveLocalY(ground, fall).Done;

        Gam2.GetMainAnimator("down")?.Owner.Position = new Vector3(Fly.X, Fly.Y + 1, 0);
        var lying = Gam2.Play("down");
        Sfx("l07_gam2.2-3");
        _wait = true;
        yield return lying;
        View.CameraAct = CameraAction.FreeView;
    }

    private Steps FlyEat()
    {
        Disable(Gam2TakePearl);
        _pearlPos = Gam2.GetSprite("pearl")!.Owner.Position;
        var left = _pearlPos.X < Fly.X;
        var flight = Vector3.Distance(Fly, _pearlPos) * EatSecondsPerUnit;
        Gam2.FlipX = !left;
        var beside = new Vector3(_pearlPos.X + (left ? BeakReach : -BeakReach), _pearlPos.Y + EatLift, 0);
        yield return _fly.MoveTo(beside, flight).Done;

        if (Gam2.GetAdditional("eat") is { } eat)
        {
            eat.Sprite.FlipX = !left;
            eat.Owner.Position = new Vector3(_pearlPos.X, _pearlPos.Y + EatLift, 0);
        }
        _flyDir = _flyDir with { X = left ? -MathF.Abs(_flyDir.X) : MathF.Abs(_flyDir.X) };
        _fly.Position += new Vector3(left ? -EatPass : EatPass, 0, 0);

        Gam2.ActivateSprite("pearl", false);
        Gam2.Disable(common: true, additional: false, sprites: false);
        Sfx("l07_gam2.4");
        yield return Gam2.PlayAdditional("eat", hideAfterFinish: true);
        Run(FlyUpdate());
    }
}
