namespace Game;

/// <summary>The bud: one tap parts its petals, the second flings them open and it spits its eye out.</summary>
public sealed class BugEye2Ctrl : StoryScript
{
    /// <summary>Main clips "open1", "open2"; sprites "idle1", "idle2", "eye2".</summary>
    public required MultiObjectAnimation Bugeye2;

    public required ClickArea Bugeye2ClickArea1, Bugeye2ClickArea2;
    public required ClickBubble TakeBugeye2;

    public void Tap1()
    {
        Bugeye2ClickArea1.Owner.Active = false;
        Bugeye2.ActivateSprite("idle1", false);
        Sfx("l07_be2.1");
        Bugeye2.Play("open1", onComplete: () =>
        {
            Bugeye2.Disable(common: true, additional: false, sprites: false);
            Bugeye2.ActivateSprite("idle2", true);
            Bugeye2ClickArea2.Owner.Active = true;
        });
    }

    public void Tap2()
    {
        Bugeye2.ActivateSprite("idle2", false);
        Bugeye2ClickArea2.Owner.Active = false;
        Sfx("l07_be2.2");
        Bugeye2.Play("open2", onComplete: () =>
        {
            Bugeye2.Disable(common: true, additional: false, sprites: false);
            LooseEye.Throw(Bugeye2, "eye2", LooseEye.Sideways(25, 50), -2.1f, TakeBugeye2);
        });
    }
}
