namespace Game;

/// <summary>
/// Decides, as the shore starts, whether the party fears the hero's spikes; and makes him heavy by the hookah, so that he
/// stands on the slope there.
/// </summary>
public sealed class ZivGroundCtrl : StoryScript
{
    private const float PanicLine = -22.5f;
    private const float SmokeFrom = 15, SmokeTo = 20;

    public required Body ZivRig;
    public required SceneObject ZivT;
    public required CS_loc4_Panic Panic;
    public required MultiObjectGroup DancersFront, DancersBack;

    private bool _inSmokeRange;

    /// <summary>Changes the body only when the hero steps into the band or out of it.</summary>
    public bool InSmokeRange
    {
        set
        {
            if (value == _inSmokeRange)
                return;
            _inSmokeRange = value;
            (ZivRig.Mass, ZivRig.LinearDrag, ZivRig.AngularDrag) = value ? (1000, 100, 1000) : (10f, 1f, 1f);
        }
    }

    protected override void OnFirstFrame() => Run(Watch());

    private Steps Watch()
    {
        yield return Globals.Instance.WaitForLoad();
        var (spiky, scared) = (Hero.SpikesCount != 0, State("scared"));
        if (spiky && scared)
        {
            Panic.SetPanic();
        }
        else
        {
            if (spiky)
                Run(WaitForPanic());
            else if (scared)
            {
                SetState("scared", false);
                Panic.SetParty();
            }
            DancersFront.Play("idle");
            DancersBack.Play("idle");
        }

        while (true)
        {
            yield return Seconds(1);
            if (Mode == Globals.GameModes.Game)
                InSmokeRange = ZivT.Position.X is > SmokeFrom and < SmokeTo;
        }
    }

    // Once started it no longer asks about the spikes.
    private Steps WaitForPanic()
    {
        Log.Info("LOCAL= Start wait for panic");
        do
            yield return Seconds(0.5f);
        while (Mode != Globals.GameModes.Game || ZivT.Position.X <= PanicLine);
        Panic.Play();
    }
}
