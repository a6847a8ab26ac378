namespace Game;

/// <summary>
/// The one-eyed palm. Near the hero it bows; a soap bubble that strikes it then stings its eye, and the hurt palm stays
/// low, so that the hero can climb on. There a drag bends it like a catapult, and let go at full bend it throws him up
/// the hill. One state routine runs at a time and starts the next; taps, drags and bumps only raise flags for it.
/// </summary>
public sealed partial class PalmCtrlSM : StoryScript
{
    private const float PalmX = 3.5f;
    private const float NearDistance = 5;
    private const string Channel = "palm";

    public required MultiObjectAnimation Palm;
    public required SceneObject BendPivot;

    /// <summary>Lets bubbles strike the palm; on only while it bows.</summary>
    public required SceneObject BubblesCollider;

    public required CircleArea SoundArea;
    public required CS_loc4_PalmFly PalmFlyCS;
    public required CS_loc4_PalmJumpFail JumpFailCS;
    public required ClickBubble JumpCB, RoarBubblemanCB, JumpFailCB;

    /// <summary>Where the hero on the palm drags and taps; it would only stand in the way of other taps.</summary>
    public SceneObject? BendArea;

    /// <summary>The running state; story flags are asked of <see cref="SceneEventsManager"/> here.</summary>
    public new States State;

    private readonly float _updateTime = 0.5f;
    private readonly int _maxFrame = 58;
    private bool _hurt, _onPalm, _onTap, _onDrag, _onComeback, _onFly, _onJumpFail;
    private bool _sounding;
    private int _frame;
    private ClipAnimator? _animator;
    private Voice? _sfxSrc;

    public enum States
    {
        WaitZivOk,
        PalmBow,
        WaitZivHurt,
        ZivOnPalm,
        BendPalm,
        Comeback,
        PalmTap,
        JumpFail,
    }

    /// <summary>The bend frame, from 0 to 58.</summary>
    public int Frame => _frame;

    private static bool IsNear => Hero.IsZivNear(PalmX, NearDistance);

    /// <summary>Bound to a tap on the palm.</summary>
    public void Tap(Touch gesture)
    {
        if (State == States.ZivOnPalm)
            _onTap = true;
    }

    /// <summary>The jump scene has landed the hero on the palm.</summary>
    public void OnPalm()
    {
        if (State == States.WaitZivHurt)
            _onPalm = true;
    }

    /// <summary>Bound to the failed-jump bubble. Asked too soon, it waits for the next bow.</summary>
    public void JumpFail() => _onJumpFail = true;

    protected override void OnEnable()
    {
        foreach (var collider in BubblesCollider.Components.OfType<Collider>())
            collider.Touched += Struck;
        Run(Begin());
    }

    protected override void OnDisable()
    {
        foreach (var collider in BubblesCollider.Components.OfType<Collider>())
            collider.Touched -= Struck;
    }

    // Only bubbles are meant to reach the palm; anything else is no bubble to pop.
    private void Struck(Collider other)
    {
        if (State != States.PalmBow)
        {
            _hurt = false;
            return;
        }
        if (other.Owner.GetAbove<BubbleController>() is not { } bubble)
            return;
        bubble.Explode();
        _hurt = true;
    }

    // A palm switched off and on again takes up from its story, and keeps its sounds.
    private Steps Begin()
    {
        yield return Globals.Instance.WaitForLoad();
        if (!_sounding)
        {
            _sounding = true;
            Sounds.PlaySound2D("l04_sc11-1_Palma_odinokaya", SoundArea, View.Owner, loop: 10000, pan: true, fade: 0, volumeCoef: 1);
            _animator = Palm.GetMainAnimator("indahouse");
            _sfxSrc = Sounds.AddChannel(Channel);
        }
        Run(SceneEventsManager.Instance.GetState("hurt") ? WaitZivHurt() : WaitZivOk());
    }

    private Steps WaitZivOk()
    {
        State = States.WaitZivOk;
        do
        {
            yield return Seconds(_updateTime);
            if (!Running)
                yield break;
        }
        while (!IsNear);

        ArmHint("climb");
        BubblesCollider.Active = true;
        Sfx("l04_sc11-2_eye_down");
        yield return Palm.Play("idle2", onComplete: () =>
        {
            Palm.Play("idle2loop");
            JumpFailCB.Enable();
            Sfx("l04_sc11-2_eye_blink");
        });
        Run(PalmBow());
    }

    private Steps PalmBow()
    {
        State = States.PalmBow;
        _hurt = false;
        while (Running && IsNear)
        {
            if (_hurt)
            {
                Run(Hurt());
                yield break;
            }
            if (_onJumpFail)
            {
                Run(JumpFailing());
                yield break;
            }
            yield return Wait.NextFrame;
        }

        JumpFailCB.Disable();
        BubblesCollider.Active = false;
        Palm.Play("idle2to1", onComplete: () => Palm.Play("idle"));
        Run(WaitZivOk());
    }

    private Steps Hurt()
    {
        SetState("hurt");
        BubblesCollider.Active = false;
        Sfx("l04_sc11-4_eye_dripping");
        yield return Palm.Play("hurt");
        Run(WaitZivHurt());
    }

    private Steps JumpFailing()
    {
        State = States.JumpFail;
        _onJumpFail = false;
        JumpFailCS.OnComplete = () => Run(PalmBow());
        JumpFailCS.MoveToPlay();
        yield break;
    }

    private Steps WaitZivHurt()
    {
        State = States.WaitZivHurt;
        BendArea?.Active = false;
        JumpFailCB.Disable();
        JumpCB.Enable();
        RoarBubblemanCB.Disable();
        Palm.Play("hurtidle");
        while (Running)
        {
            yield return Seconds(_updateTime);
            if (!Running)
                yield break;
            if (!_onPalm)
                continue;
            Run(ZivOnPalm());
            yield break;
        }
    }

    private Steps ZivOnPalm()
    {
        State = States.ZivOnPalm;
        _onPalm = false;
        BendArea?.Active = true;
        while (Running)
        {
            if (_onTap)
            {
                Run(PalmTap());
                yield break;
            }
            if (_onDrag)
            {
                Run(BendPalm());
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }

    private Steps PalmTap()
    {
        State = States.PalmTap;
        yield return Palm.Play("tap", onComplete: SitOnPalm);
        _onTap = false;
        Run(ZivOnPalm());
    }

    private Steps BendPalm()
    {
        State = States.BendPalm;
        DropHint("palm");
        while (Running)
        {
            if (_onComeback)
            {
                Run(Comeback());
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }

    private Steps Comeback()
    {
        State = States.Comeback;
        _onDrag = _onComeback = false;
        if (_onFly)
        {
            _onFly = false;
            BendArea?.Active = false;
            PalmFlyCS.OnComplete = () => Run(WaitZivHurt());
            PalmFlyCS.Play();
            yield break;
        }

        if (_frame > _maxFrame - 7)
        {
            yield return Palm.Play("release");
        }
        else
        {
            while (_frame >= 1)
            {
                yield return Wait.NextFrame;
                _frame = Math.Max(_frame - 1, 0);
                _animator?.SetFrame(_frame);
            }
        }
        Palm.ActivateAnimation("indahouse", false);
        SitOnPalm();
        Run(ZivOnPalm());
    }

    // The palm's own idle with the hero aboard, and the hero in it, begun together so that they keep time.
    private void SitOnPalm()
    {
        Palm.Play("onpalmidle");
        Palm.PlayAdditional("onpalm");
    }
}
