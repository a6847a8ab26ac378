namespace Game;

/// <summary>What the scenes with the giant hand share, at both ends of its way.</summary>
public abstract class HandScene : CutsceneBase
{
    private const float ReachTime = 1.5f;

    public required MultiObjectAnimation Hand;

    /// <summary>The waiting hand, wherever it has crept to, comes to the place at which its clip begins.</summary>
    protected Routine BeginPickUp(float x, float y, float zoom, string clip = "HandFromScene")
    {
        var waiting = Hand.CurrentAnimation!.Owner;
        Show(waiting);
        waiting.MoveLocalX(Hand.Animators.First(it => it.Owner.Name == clip).Owner.LocalPosition.X, ReachTime).Eased(Ease.InOutQuad);
        return Begin(x, y, zoom, ReachTime);
    }

    /// <summary>The scene has no end of its own: the next location takes over.</summary>
    protected Steps CarryOff(string location, string clip = "HandFromScene")
    {
        HideHero();
        Sfx("swish4", at: 0.5f);
        yield return Hand.Play(clip);
        FadeTo(location);
    }

    protected Steps Prick()
    {
        HideHero();
        Sfx("vargan_fast", at: 0.7f);
        yield return Hand.Play("HandPrick");
        ReturnHero();
        Hand.Play("HandIdle");
    }

    protected Steps SetDown(float x, float y, Directions facing, string clip = "HandToScene")
    {
        Sfx("swish4");
        yield return Hand.Play(clip);
        ReturnHero(x, y, facing);
        Hand.Play("HandIdle");
    }
}
