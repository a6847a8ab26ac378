namespace Game;

/// <summary>The mound: three lids, one to a tap, and at the third its eye pops out.</summary>
public sealed class BugEye3Ctrl : StoryScript
{
    /// <summary>Main clips "step1" to "step3"; sprites "wait", "eye1", "eye2", "eye3".</summary>
    public required MultiObjectAnimation Bugeye3;

    public required ClickArea Bugeye3ClickArea1, Bugeye3ClickArea2, Bugeye3ClickArea3;
    public required ClickBubble Bugeye3TakeEye;

    public void Tap1() => Step(Bugeye3ClickArea1, "wait", "l07_be3.1", "step1", () => Arm("eye1", Bugeye3ClickArea2));

    public void Tap2() => Step(Bugeye3ClickArea2, "eye1", "l07_be3.2", "step2", () => Arm("eye2", Bugeye3ClickArea3));

    public void Tap3() => Step(Bugeye3ClickArea3, "eye2", "l07_be3.3", "step3",
        () => LooseEye.Throw(Bugeye3, "eye3", LooseEye.Sideways(20, 50), -4.1f, Bugeye3TakeEye));

    private void Step(ClickArea tapped, string hides, string sound, string step, Action then)
    {
        tapped.Owner.Active = false;
        Bugeye3.ActivateSprite(hides, false);
        Sfx(sound);
        Bugeye3.Play(step, onComplete: () =>
        {
            Bugeye3.Disable(common: true, additional: false, sprites: false);
            then();
        });
    }

    private void Arm(string shown, ClickArea next)
    {
        Bugeye3.ActivateSprite(shown, true);
        next.Owner.Active = true;
    }
}
