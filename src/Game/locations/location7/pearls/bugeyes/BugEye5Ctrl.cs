namespace Game;

/// <summary>The burrower: it comes up when Ziv is near and shows its eye for 6 s; taken, it ducks away for good.</summary>
public sealed class BugEye5Ctrl : StoryScript
{
    private const float HomeX = 18.5f, Near = 10, Shown = 6;

    /// <summary>Main clips "step1" (up), "step2" (down with its eye), "step3" (down without it); sprite "eye5".</summary>
    public required MultiObjectAnimation Bugeye5;

    public required ClickBubble Bugeye5TakeEye;

    private bool _process;

    /// <summary>Ziv has set out to lick the eye up: it is his, and the burrower will not show another after a reload.</summary>
    public void EyeTaken() => SetState("bugeye5");

    protected override void OnFirstFrame() => Run(Begin());

    private Steps Begin()
    {
        yield return Globals.Instance.WaitForLoad();
        if (State("bugeye5"))
        {
            Bugeye5.Disable();
            yield break;
        }
        Run(UpdateBugeye5());
    }

    private Steps UpdateBugeye5()
    {
        while (true)
        {
            if (Inventory.ItemsCount(ItemTypes.Bugeye) == 5)
            {
                Disable(Bugeye5TakeEye);
                yield break;
            }
            if (!_process && Hero.Owner.Position.X.isNear(HomeX, Near))
            {
                _process = true;
                Sfx("l07_be5.1");
                Bugeye5.Play("step1", onComplete: () =>
                {
                    Bugeye5.ActivateSprite("eye5", true);
                    Enable(Bugeye5TakeEye);
                });
                yield return Seconds(Shown);
                if (!Bugeye5TakeEye.Enabled)
                {
                    Bugeye5.Play("step3", onComplete: () => Bugeye5.Disable(common: true, additional: false, sprites: false));
                    SetState("bugeye5");
                    yield break;
                }
                Disable(Bugeye5TakeEye);
                Bugeye5.Disable();
                Sfx("l07_be5.2");
                Bugeye5.Play("step2", onComplete: () =>
                {
                    Bugeye5.Disable();
                    _process = false;
                });
            }
            yield return Seconds(1);
        }
    }
}
