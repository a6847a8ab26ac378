namespace Game;

/// <summary>
/// The line of those whom the hero killed, in the order of the killings, before the judging aura. Once the searched hero steps
/// up behind the last of them, each comes forward in turn and goes down through the portal or up on the ray; then the aura
/// waits for the hero himself, and answers him by his spikes whenever a scene walks him into it.
/// </summary>
public sealed class SO_loc8_Line : StoryScript
{
    public const float AuraReach = 66.5f, StepUpWithin = 3;

    /// <summary>One actor of the line and the killing that puts him there.</summary>
    public sealed class PairMultiAnimationName
    {
        public required MultiObjectAnimation Anim;
        public int EventName;
    }

    /// <summary>How an actor meets his verdict.</summary>
    public sealed class PairAnimList
    {
        public required MultiObjectAnimation Anim;
        public string[] AnimName = [];
        public bool ToHell;
        public float Speed = 3, ToHellPos;
        public string Sfx = "";
    }

    public required MultiObjectAnimation Aura, Portal;
    public required SceneObject[] LinePivots, LineTapZones;
    public PairMultiAnimationName[] AnimAndEvents = [];
    public PairAnimList[] AnimList = [];
    public required SceneObject VerdictPoint, ResultPoint, EndLineTapZone;
    public required ClickBubble AuraCB;
    public Vector2 JudgingView = new(73.5f, -30);

    private readonly List<MultiObjectAnimation?> _lineAnims = [];
    private readonly List<SceneObject> _firstTapZonesEnable = [];
    private SceneObject? _lastFreePlace;
    private int _order;

    /// <summary>Who stands in the line, front first.</summary>
    public IReadOnlyList<MultiObjectAnimation?> Line => _lineAnims;

    public SceneObject? LastFreePlace => _lastFreePlace;

    protected override void OnFirstFrame() => Run(SetUp());

    public void WaitForZiv() => Run(WaitUpdate());

    public void Begin() => Run(LineUpdate());

    private Steps SetUp()
    {
        yield return Globals.Instance.WaitForLoad();
        _order = 0;
        var kills = WorldEvents.Instance.GetEventsByTag(WorldEvents.KillTag);
        for (var i = 0; i < kills.Length; i++)
        {
            _lineAnims.Add(null);
            kills[i].IntData = i;
            Log.Info($"LOCAL= has kill event::{kills[i].EventName}, ::{i}");
        }
        foreach (var pair in AnimAndEvents)
        {
            if (WorldEvents.Instance.GetEvent(pair.EventName) is not { } kill)
            {
                pair.Anim.Disable();
                continue;
            }
            pair.Anim.Owner.MoveToX(LinePivots[kill.IntData].Position.X);
            LineTapZones[_order].Active = false;
            _order++;
            Log.Info($"count::{_lineAnims.Count}, id::{kill.IntData}");
            _lineAnims[kill.IntData] = pair.Anim;
            pair.Anim.Play("idle");
        }
        for (var k = _order; k < LineTapZones.Length; k++)
        {
            _lastFreePlace ??= LinePivots[k];
            _firstTapZonesEnable.Add(LineTapZones[k]);
        }
        AuraIdle();
        if (State("pass"))
            WaitForZiv();
    }

    private Steps WaitUpdate()
    {
        Show(_firstTapZonesEnable);
        // A hero who has walked on past the end of the line, in among those waiting, has come up to it as well: he would
        // otherwise wait at the aura for a judgement that never starts.
        while (Hero.Owner.Position.X <= _lastFreePlace!.Position.X - StepUpWithin)
            yield return Seconds(1);
        Begin();
    }

    private Steps LineUpdate()
    {
        Log.Info("LOCAL= Begin line");
        View.MoveTo(JudgingView.X, JudgingView.Y, 1, 2);
        for (var i = 0; i < _lineAnims.Count; i++)
        {
            // A killing with nobody drawn for it leaves no gap to wait on.
            if (_lineAnims[i] is not { } actor || Verdict(actor) is not { } verdict)
                continue;
            while (Globals.Instance.IngameMainMenu)
                yield return Seconds(1);

            actor.Play("walk");
            var to = verdict.ToHell ? verdict.ToHellPos : VerdictPoint.Position.X;
            var walk = actor.Owner.MoveX(to, verdict.Speed);
            if (verdict.ToHell)
                walk.Eased(Ease.Linear);
            yield return walk.Done;
            actor.Play("idle");
            yield return Seconds(1);

            yield return Pair("turn", "");
            Pair("turn", "_loop");
            yield return Seconds(3);
            if (verdict.ToHell)
                yield return Wait.For(ToHell(actor, verdict));
            else
                yield return Wait.For(ToHaven(actor, verdict));
            yield return Pair("turn", "_back");
            AuraIdle();

            for (var k = i + 1; k < _lineAnims.Count; k++)
            {
                if (_lineAnims[k] is not { } next)
                    continue;
                next.Play("walk");
                yield return next.Owner.MoveX(LinePivots[k - i - 1].Position.X, 3).Eased(Ease.Linear).Done;
                next.Play("idle");
            }
            for (var z = LineTapZones.Length - 1; z >= 1; z--)
            {
                if (!LineTapZones[z].Active)
                {
                    LineTapZones[z].Active = true;
                    break;
                }
            }
            yield return Seconds(2);
        }

        foreach (var pair in AnimAndEvents)
            pair.Anim.Disable();
        Log.Info("End line");
        EndLineTapZone.Active = true;
        AuraCB.Enabled = true;
        Run(WaitForZivVerdict());
    }

    private Steps ToHell(MultiObjectAnimation actor, PairAnimList verdict)
    {
        yield return Pair("hell", "_in");
        Pair("hell", "_loop");
        Sfx("l08d_sound_27");
        yield return Portal.Play("portalshow");
        yield return Portal.Play("out");
        yield return Portal.Play("loop");
        Portal.ActivateAnimation("loop", false);
        Sfx(verdict.Sfx);
        foreach (var name in verdict.AnimName)
            yield return actor.Play(name);
        actor.Disable();
        Sfx("l08d_sound_28");
        yield return Portal.Play("portalhide");
        Portal.Disable();
        yield return Pair("hell", "_out");
    }

    private Steps ToHaven(MultiObjectAnimation actor, PairAnimList verdict)
    {
        Sfx("l08d_sound_19");
        var ray = Aura.ActivateSprite("ray", true)!;
        ray.Owner.MoveLocalY(20, 2);
        yield return Pair("haven", "_in");
        Pair("haven", "_loop");

        actor.Play("walk");
        yield return actor.Owner.MoveX(ResultPoint.Position.X, 3).Eased(Ease.Linear).Done;
        actor.Play("idle");
        yield return Seconds(1);

        actor.Owner.MoveY(0, 4);
        Sfx(verdict.Sfx);
        foreach (var name in verdict.AnimName)
        {
            var played = actor.Play(name);
            if (actor.CurrentAnimation?.DefaultClip?.Wrap != WrapMode.Loop)
                yield return played;
        }
        yield return Seconds(4);

        Sfx("l08d_sound_25");
        yield return ray.Owner.MoveLocalY(50, 1.5f).Done;
        Aura.ActivateSprite("ray", false);
        yield return Pair("haven", "_out");
    }

    /// <summary>After the line, the aura answers the hero whenever a scene walks him into it: hell for any spike, haven for none.</summary>
    private Steps WaitForZivVerdict()
    {
        var near = false;
        while (true)
        {
            yield return Seconds(0.1f);
            if (Mode != Globals.GameModes.Cutscene)
                continue;
            var x = Hero.Owner.Position.X;
            if (!near && x > AuraReach)
            {
                near = true;
                var road = Hero.SpikesCount != 0 ? "hell" : "haven";
                yield return Pair(road, "_in");
                Pair(road, "_loop");
            }
            else if (near && x < AuraReach)
            {
                yield return Pair("haven", "_out");
                AuraIdle();
                near = false;
            }
        }
    }

    private PairAnimList? Verdict(MultiObjectAnimation actor) => AnimList.FirstOrDefault(it => it.Anim == actor);

    private void AuraIdle()
    {
        Aura.DisableAdditional();
        Aura.PlayAdditional("idleup");
        Aura.PlayAdditional("idledown");
    }

    /// <summary>Both halves of the aura at once, in place of what they showed; the wait is the lower half's.</summary>
    private Wait Pair(string stage, string suffix)
    {
        Aura.DisableAdditional();
        Aura.PlayAdditional($"{stage}_up{suffix}");
        return Aura.PlayAdditional($"{stage}_down{suffix}");
    }
}
