namespace Game;

/// <summary>
/// The pull plant and its little spider. While the game is not won the spider changes places by itself every 20 s or so,
/// or at once when tapped; once Ziv holds the plant ready it stays by the bell. A drag down hauls the bell frame by frame,
/// and a drop past the fifth frame lets go.
/// </summary>
public sealed class GameCtrl4 : StoryScript
{
    public const string Channel = "game4", Channel2 = "game4_2";
    private const int LetGoAfter = 5;
    private const float SpiderEvery = 20, SpiderMove = 5;

    /// <summary>Main clips "tap1", "tap1loop", "tap2", "tap2loop", "swipe", "release"; sprites "active", "inside", "mashroom".</summary>
    public required MultiObjectAnimation Gam4;

    /// <summary>Main clips "spideridle1", "spideridle2", "spidergo" (to the bell), "spiderfrom" (back).</summary>
    public required MultiObjectAnimation Spider;

    public required ClickArea SpiderClickArea;

    /// <summary>Where the spider sits at its two places, so that its tap area can be where it is.</summary>
    public Vector2 SpiderPlace1, SpiderPlace2;

    /// <summary>How far, in pixels, the finger must go for the whole haul.</summary>
    public float PullRange = 300;

    public int MaxPullFrame = 9;
    public required CS_loc7_game4_release Release;

    private ClipAnimator? _pullAnimator;
    private bool _spiderGo, _waitRelease;
    private int _pos;

    public void TapSpider()
    {
        if (_waitRelease)
            return;
        _spiderGo = true;
        Run(MoveSpider());
    }

    /// <summary>Ziv holds the bell: the spider comes to it and stays.</summary>
    public void PrepareRelease()
    {
        if (Spider.GetActiveAnimation()?.Owner.Name != "spideridle2")
            Spider.Play("spidergo", onComplete: () => SitAt("spideridle2", SpiderPlace2));
        _waitRelease = true;
    }

    public void OnDrag(Drag gest)
    {
        Gam4.ActivateAnimation("swipe", true);
        Sounds.StopChannel(Channel);
        Sounds.StopChannel(Channel2);
        Sounds.PlaySound(Channel, "l07_gam4.5");
        _pos = 0;
    }

    public void OnDragUpdate(Drag gest)
    {
        if (gest.Position.Y > gest.StartPosition.Y)
            return;
        var t = Maths.Clamp01(Vector2.Distance(gest.Position, gest.StartPosition) / PullRange);
        _pos = (int)MathF.Floor(t * MaxPullFrame);
        Log.Info($"frame::{t}::{_pos}");
        _pullAnimator?.SetFrame(_pos);
    }

    public void OnDrop(Drag gest)
    {
        if (_pos > LetGoAfter)
        {
            Release.Play();
            SpiderClickArea.Owner.Active = false;
            Owner.Active = false;
            DropHint("mash");
            return;
        }
        Gam4.Play("tap2loop");
        HoldOn();
    }

    /// <summary>The creak of the bowed stalk and Ziv's breath, while he holds the bell.</summary>
    public static void HoldOn()
    {
        Sounds.PlaySoundLoop(Channel, "l07_gam4.4");
        Sounds.PlaySoundLoop(Channel2, "l07_gam4.4-1");
    }

    protected override void OnFirstFrame() => Run(Begin());

    private Steps Begin()
    {
        yield return Globals.Instance.WaitForLoad();
        if (State("gam4"))
            yield break;
        _pullAnimator = Gam4.GetMainAnimator("swipe");
        var atBell = Spider.GetActiveAnimation()?.Owner.Name == "spideridle2";
        SpiderClickArea.Owner.Position = (atBell ? SpiderPlace2 : SpiderPlace1).WithZ(SpiderClickArea.Owner.Position.Z);
        Run(SpiderUpdate());
        Sounds.AddChannel(Channel);
        Sounds.AddChannel(Channel2);
    }

    private Steps SpiderUpdate()
    {
        var timer = 0f;
        while (Owner.ActiveInScene)
        {
            SpiderClickArea.Owner.Active = true;
            var delay = Chance.Between(3, 5);
            timer += delay;
            yield return Seconds(delay);
            SpiderClickArea.Owner.Active = false;
            if (_spiderGo)
            {
                _spiderGo = false;
                timer = 0;
            }
            else if (timer >= SpiderEvery)
            {
                timer = 0;
                yield return Wait.For(MoveSpider());
            }
            else
            {
                Spider.CurrentAnimation?.Play();
            }
        }
    }

    private Steps MoveSpider()
    {
        if (_waitRelease)
            yield break;
        if (Spider.GetActiveAnimation()?.Owner.Name == "spideridle1")
            Spider.Play("spidergo", onComplete: () => SitAt("spideridle2", SpiderPlace2));
        else
            Spider.Play("spiderfrom", onComplete: () => SitAt("spideridle1", SpiderPlace1));
        yield return Seconds(SpiderMove);
    }

    private void SitAt(string idle, Vector2 place)
    {
        Spider.Play(idle);
        SpiderClickArea.Owner.Position = place.WithZ(SpiderClickArea.Owner.Position.Z);
    }
}
