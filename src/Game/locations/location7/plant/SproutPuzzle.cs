namespace Game;

/// <summary>
/// What both ways of shaking the fruit off the sprout share: the fools who sit by it, the eyes plant's watch, and the count of
/// how far the fruit has swung. The first stir of the fruit in a drag, and every further three units, knock it leftward, so
/// that it swings wide; once it has swung far enough it drops.
/// </summary>
public abstract class SproutPuzzle : StoryScript
{
    public const string FoolsChannel = "fools", ShakeChannel = "shake";

    private const float KnockEvery = 3, Knock = 5;

    public required Body Fruit;
    public required ClickBubble TakeFruitClickBubble;
    public required MultiObjectAnimation Fools, EyesPlant;
    public required CircleArea FoolsSfxArea, EyesPlantSfxArea;

    protected bool _enabled;
    protected bool _drag;
    protected Voice? _shakeSrc;
    private float _fruitMovement, _prevFruitY, _fruitMovementPoint;
    private bool _shake;

    /// <summary>How far the fruit must travel up and down before it falls.</summary>
    protected abstract float FinishThreshold { get; }

    public abstract void FinishRostok();

    /// <summary>While the puzzle is playable and the sprout is dragged, before the fruit's travel is counted.</summary>
    protected virtual void WhileDragged()
    {
    }

    protected override void OnFirstFrame() => Run(Start());

    private Steps Start()
    {
        yield return Globals.Instance.WaitForLoad();
        Sounds.AddChannel(FoolsChannel);
        if (State("earthquake"))
        {
            Fools.Play("dead");
            Sounds.PlaySound2D(FoolsChannel, "l08d_sound_65", FoolsSfxArea, loop: true);
        }
        else
        {
            Fools.Play("idle");
            _shakeSrc = Sounds.AddChannel(ShakeChannel);
            FoolsChatter();
            Prepare();
            _prevFruitY = Fruit.Owner.Position.Y;
            _enabled = true;
        }

        if (!State("shield"))
        {
            EyesPlant.Play("idle");
            Sounds.AddChannel(CS_loc7_ShipastikRoar.EyesChannel);
            Sounds.PlaySound2D(CS_loc7_ShipastikRoar.EyesChannel, "l07_fr8-1", EyesPlantSfxArea, loop: true);
        }
        else
        {
            // Restored, its clip would start again from the top and shut the shield a second time.
            EyesPlant.Play("shielded");
        }
        Dress();
    }

    /// <summary>Before the puzzle opens, with the scene restored.</summary>
    protected virtual void Prepare()
    {
    }

    /// <summary>Last of the start, with the scene restored, earthquake or not.</summary>
    protected virtual void Dress()
    {
    }

    protected override void OnFrame()
    {
        if (!_enabled || !_drag)
            return;
        WhileDragged();
        if (!_enabled)
            return;

        var y = Fruit.Owner.Position.Y;
        _fruitMovement += Math.Abs(_prevFruitY - y);
        _prevFruitY = y;
        if (_fruitMovementPoint + KnockEvery < _fruitMovement || (_fruitMovementPoint == 0 && _fruitMovement > 0))
        {
            _fruitMovementPoint = _fruitMovement;
            Fruit.AddImpulse(new Vector2(-Knock, 0));
        }
        if (_fruitMovement > FinishThreshold)
            FinishRostok();
    }

    /// <summary>The fools jump up and shake along with the sprout.</summary>
    protected void FoolsShake()
    {
        if (_shake)
            return;
        _shake = true;
        Sounds.PlaySound2D(FoolsChannel, "l07_fr2-1", FoolsSfxArea, loop: true);
        Fools.Play("start", onComplete: () => Fools.Play("loop"));
    }

    /// <summary>They sit down again and go back to their chatter.</summary>
    protected void FoolsCalm()
    {
        _shake = false;
        FoolsChatter();
        Fools.Play("end", onComplete: () => Fools.Play("idle"));
    }

    protected bool FoolsShaking => _shake;

    /// <summary>The leaves rustle whenever the fruit stirs.</summary>
    protected void RustleIfFruitStirs()
    {
        if (Fruit.Owner.Position.Y != _prevFruitY && _shakeSrc is { IsPlaying: false })
            Sounds.PlaySound(ShakeChannel, "l07_fr2-2-1");
    }

    protected void FoolsChatter() => Sounds.PlaySound2D(FoolsChannel, "l07_fr1", FoolsSfxArea, loop: true);

    /// <summary>Off its hinge and out of the physics, so that a tween alone moves it.</summary>
    protected void LoosenFruit()
    {
        if (Fruit.Owner.Get<Hinge>() is { } hinge)
            hinge.Running = false;
        Fruit.Kinematic = true;
        Fruit.Velocity = Vector2.Zero;
        Fruit.AngularVelocity = 0;
    }

    protected Vector3 TouchPoint(Drag gest) => Camera.Main!.DragToWorldPos(gest);
}
