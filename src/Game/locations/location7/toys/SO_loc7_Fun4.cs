namespace Game;

/// <summary>
/// One creature that answers three taps in turn: each tap leaves it somewhere new, where the next tap finds it, and the
/// third brings it back to where it began.
/// </summary>
public sealed class SO_loc7_Fun4 : StoryScript
{
    /// <summary>Its clips: "idle1" (at rest), "tap1", "tap2", "idle2" (after the second tap) and "tap3".</summary>
    public required MultiObjectAnimation Fun4;

    /// <summary>The three tap areas, only one of them on at a time.</summary>
    public required ClickArea Tap1CA, Tap2CA, Tap3CA;

    /// <summary>Bound to the first tap area.</summary>
    public void Tap1()
    {
        Tap1CA.Deactivate();
        Sfx("l7.1b_i4.1");
        Sfx("l7.1b_i4.2", 2);
        Fun4.Play("tap1", Tap2CA.Activate);
    }

    /// <summary>Bound to the second tap area.</summary>
    public void Tap2()
    {
        Tap2CA.Deactivate();
        Sfx("l7.1b_i4.3");
        Fun4.Play("tap2", () =>
        {
            Fun4.Play("idle2");
            Tap3CA.Activate();
        });
    }

    /// <summary>Bound to the third tap area.</summary>
    public void Tap3()
    {
        Tap3CA.Deactivate();
        Sfx("l7.1b_i4.4");
        Sfx("l7.1b_i4.2", 4);
        Fun4.Play("tap3", () =>
        {
            Fun4.Play("idle1");
            Tap1CA.Activate();
        });
    }

    protected override void OnFirstFrame() => this.WhenLoaded(() =>
    {
        Tap1CA.Activate();
        Tap2CA.Deactivate();
        Tap3CA.Deactivate();
        Fun4.Play("idle1");
    });
}
