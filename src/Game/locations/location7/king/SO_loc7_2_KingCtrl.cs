namespace Game;

/// <summary>
/// The king in his box: calm, he shuffles it and lifts it up to Ziv, begging for the energon; given it, he glows with joy;
/// a spiky Ziv coming near frightens him for good. Each load puts him back as the flags left him: dead, happy, scared or calm.
/// </summary>
public sealed class SO_loc7_2_KingCtrl : StoryScript
{
    public const string Idle1 = "kingidle1", Idle2 = "kingidle2", EnergonIn = "energonin", Happy = "kinghappy";

    /// <summary>More spikes than this, and the king will not deal with Ziv.</summary>
    public const int SpikesTolerated = 6;

    /// <summary>How near a spiky Ziv may come before the king takes fright.</summary>
    public const float FrightDistance = 15;

    /// <summary>Where the box rests on his lap once the energon is in it.</summary>
    public static readonly Vector3 BoxOnLap = new(-0.5642632f, -28.46804f, 0);

    private const float BoxHomeY = -25.6f;

    /// <summary>Main clips "idle", "up", "bad_idle" and the scenes' own.</summary>
    public required MultiObjectAnimation King;

    /// <summary>The box and the king's other pieces: sprites "box", "boxinside", "rope", "king", "king2".</summary>
    public required MultiObjectAnimation Misc;

    public required RadioBubbles Bubbles;
    public required CS_loc7_2_KingScared KingScared;
    public required CircleArea KingSfx;

    private Tween? _seq;
    private bool _stop;

    public SceneObject Box => Misc.GetSprite("box")!.Owner;

    protected override void OnFirstFrame() => Run(Restore());

    private Steps Restore()
    {
        yield return Globals.Instance.WaitForLoad();
        Bubbles.DisableAll();
        if (State("kill"))
            yield break;

        Sounds.AddChannel(Idle1);
        Sounds.AddChannel(Idle2);
        if (State("give"))
        {
            PlayJoy(this);
            Box.LocalPosition = BoxOnLap;
        }
        else if (State("scared"))
        {
            OfferToScared(Bubbles);
            Scare();
            King.Play("bad_idle");
        }
        else
        {
            Run(KingIdle());
            if (Hero.SpikesCount > SpikesTolerated)
                Run(WaitZivWithSpikes());
        }
    }

    /// <summary>The energon's hum in the box and the king's happy humming, for as long as the location lasts.</summary>
    public static void PlayJoy(SO_loc7_2_KingCtrl ctrl)
    {
        Sounds.AddChannel(EnergonIn);
        Sounds.AddChannel(Happy);
        Sounds.PlaySound2D(EnergonIn, "l08d_sound_50-hifrq_loop", ctrl.KingSfx, loop: true);
        Sounds.PlaySound2D(Happy, "l08d_sound_50-loop_of_joy", ctrl.KingSfx, loop: true);
    }

    /// <summary>The scared king can only be eaten, or shot by an armed Ziv.</summary>
    public static void OfferToScared(RadioBubbles bubbles)
    {
        if (Inventory.HasItem(ItemTypes.Weapon))
            bubbles.EnableRadio("CB_KillAfraid", "CB_Eat");
        else
            bubbles.EnableRadio("CB_EatSingle");
    }

    private Steps KingIdle()
    {
        yield return Seconds(1);
        UpdateBubbles();
        while (true)
        {
            if (_stop)
                yield break;
            Sounds.PlaySound2D(Idle1, "l08d_sound_42", KingSfx);
            yield return King.Play("idle", onTrigger: _ => Shuffle());
            if (_stop)
                yield break;
            Sounds.PlaySound2D(Idle2, "l08d_sound_43", KingSfx);
            yield return King.Play("up", onTrigger: _ => HoldUp());
        }
    }

    // A scene that stops the wiggle may still be loading its own clips while the idle clip plays on; its box moves come
    // after that and must not be undone by the idle's.
    private void Shuffle()
    {
        if (_stop)
            return;
        _seq?.Kill();
        _seq = new Sequence()
            .Then(Box.MoveLocalX(-0.715f, 0.9f).Eased(Ease.InOutCubic))
            .Then(Box.MoveLocalX(-0.55f, 0.8f).Eased(Ease.InOutCubic))
            .On(this);
    }

    private void HoldUp()
    {
        if (_stop)
            return;
        _seq?.Kill();
        _seq = new Sequence()
            .Then(Box.MoveLocalY(-24.8f, 0.9f).Eased(Ease.Linear))
            .Pause(0.5f)
            .Then(Box.MoveLocalY(BoxHomeY, 0.5f).Eased(Ease.OutBounce))
            .On(this);
    }

    /// <summary>Offers what a calm king can be offered; a spiky Ziv gets nothing.</summary>
    public void UpdateBubbles()
    {
        if (Hero.SpikesCount > SpikesTolerated)
            return;
        if (!Inventory.HasItem(ItemTypes.Energon))
            Bubbles.EnableRadio("CB_Quest");
        else if (!Inventory.HasItem(ItemTypes.Weapon))
            Bubbles.EnableRadio("CB_GiveSingle");
        else
            Bubbles.EnableRadio("CB_Kill", "CB_Give");
    }

    private Steps WaitZivWithSpikes()
    {
        Log.Info("LOCAL= Start wait for ziv");
        while (MathF.Abs(Hero.Owner.Position.X - King.Owner.Position.X) >= FrightDistance)
            yield return Seconds(1);
        Log.Info("LOCAL= Ziv with spikes come");
        StopWiggle();
        KingScared.Play();
    }

    public void Scare() => Run(Scared());

    private Steps Scared()
    {
        // The calm king's channels went with his calm; the fear has one of its own name.
        Sounds.AddChannel(Idle1);
        while (!State("kill"))
        {
            Sounds.PlaySound2D(Idle1, "king_fear_loop", KingSfx);
            yield return Seconds(5);
        }
    }

    public void StopWiggle()
    {
        _seq?.Kill();
        _stop = true;
        Sounds.RemoveChannel(Idle1);
        Sounds.RemoveChannel(Idle2);
    }
}
