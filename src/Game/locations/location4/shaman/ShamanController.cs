namespace Game;

/// <summary>Each time it is switched on, waits for the hero to come up to the shaman, then gives him the face and the bubbles that the hero has earned.</summary>
public sealed class ShamanController : StoryScript
{
    public required MultiObjectAnimation Shaman;

    /// <summary>The world x that the hero must reach.</summary>
    public float CheckLevel = 35;

    public required RadioBubbles Bubbles;
    public required CircleArea ShamanSfxArea;

    /// <summary>Where a face may be chosen at load, before the hero has come up.</summary>
    private const float SeenFrom = 31;

    private bool _isAngry;

    private static bool Spiky => Hero.SpikesCount > 0;

    /// <summary>The one bubble, or two, that the story offers now.</summary>
    public void UpdateBubbles()
    {
        Log.Info("LOCAL= Shaman ctrl update bubbles");
        if (State("kill"))
            return;
        if (Spiky)
            Bubbles.EnableRadio(AngryOffer());
        else
            Bubbles.EnableRadio(!State("speak_good") ? "CB_SpeakFirstGood" : Inventory.HasItem(ItemTypes.Hand) ? "CB_GiveHand" : "CB_SpeakSecondGood");
    }

    protected override void OnEnable()
    {
        Log.Info("LOCAL= Shaman controller enabled");
        Bubbles.DisableAll();
        Run(Check());
    }

    private static string[] AngryOffer()
    {
        var events = WorldEvents.Instance;
        if (!events.Happened(WorldEventsList.STEAL_ENERGON))
            return ["CB_SpeakAngry"];
        if (!Inventory.HasItem(ItemTypes.Weapon))
            return ["CB_SpeakAngry2"];
        return events.Happened(WorldEventsList.KILL_KING) ? ["CB_KillShaman2"] : ["CB_SpeakAngry2Kill", "CB_KillShaman"];
    }

    // Switching the object off ends this too.
    private Steps Check()
    {
        yield return Globals.Instance.WaitForLoad();
        if (State("kill"))
        {
            Shaman.Disable(common: true, additional: true, sprites: false);
            yield break;
        }
        if (State("hand"))
        {
            Shaman.Play("scratch");
            ShamanSounds.StartScratching(ShamanSfxArea);
            yield break;
        }

        _isAngry = State("angry");
        Log.Info($"LOCAL= Shaman load state::{_isAngry}");
        if (Hero.Owner.Position.X >= SeenFrom && Spiky == _isAngry)
            Shaman.Play(_isAngry ? "idleangry" : "idle");

        do
            yield return Seconds(1);
        while (Hero.Owner.Position.X < CheckLevel);
        SettleMood();
        UpdateBubbles();
    }

    /// <summary>The mask follows the spikes only now; the flag follows once the mask is on.</summary>
    private void SettleMood()
    {
        if (_isAngry == Spiky)
            return;
        _isAngry = Spiky;
        if (_isAngry)
            Log.Info("LOCAL= Shaman change to angry");
        ShamanSounds.SwapMasks();
        var (swap, idle) = _isAngry ? ("angrymask", "idleangry") : ("idlemask", "idle");
        var angry = _isAngry;
        Shaman.Play(swap, () =>
        {
            SetState("angry", angry);
            Shaman.Play(idle);
        });
    }
}
