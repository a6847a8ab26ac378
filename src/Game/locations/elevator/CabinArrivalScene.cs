namespace Game;

/// <summary>
/// What every arrival by the elevator shares: the cabin comes up with Ziv aboard, the live cabin takes over behind its shut door,
/// the door clears to show him inside, and the eye comes up to look about.
/// </summary>
public abstract class CabinArrivalScene : CutsceneBase
{
    public required MultiObjectAnimation Elevator, Eye1;

    /// <summary>Switches on or off those of them that the scene has.</summary>
    protected static void Put(bool active, params SceneObject?[] objects)
    {
        foreach (var it in objects)
            it?.Active = active;
    }

    /// <summary>
    /// A fish drained aboard and not yet taken lies in the cabin wherever it has flown since: its lamp bursts, so there is only
    /// this one, and the snow's cave needs it. Once taken, no stop offers it again.
    /// </summary>
    protected void FindTheFish(ClickBubble? bubble)
    {
        if (bubble == null || WorldEvents.Instance.GetEvent(WorldEventsList.DROP_FISH) is not { } fish)
            return;
        if (fish.BoolData)
        {
            Disable(bubble);
            Elevator.ActivateAdditional("fish", false);
            Sounds.RemoveChannel("fish");
            return;
        }
        Enable(bubble);
        Loop("fish", "lelevator_s06_sound_01_fish_loop3");
        Elevator.PlayAdditional("fish");
    }

    protected Wait Surface()
    {
        Sfx("l05_s20_elevator_appears");
        return Elevator.Play("arrive");
    }

    /// <summary>An arrival may begin with Ziv still out of play; he must be aboard before the door clears.</summary>
    protected static Steps HeroAboard()
    {
        if (!Hero.isActive)
        {
            ReturnHero();
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>
    /// The live cabin takes over from its arrival, with whatever else shows with it, and the door fades from the colour it has.
    /// </summary>
    protected Wait Reveal(params SceneObject?[] shown)
    {
        Elevator.ActivateAnimation("arrive", false);
        Elevator.ActivateObject("Elevator", true);
        Elevator.ActivateObject("ElevatorAstral", true);
        Put(true, shown);
        Sfx("lelevator_sound_01_wall");
        return Elevator.ActivateSprite("open", true)!.DoFade(0, 1.5f).Done;
    }

    /// <summary>The door is gone, and the eye comes up; the wait ends once it looks about.</summary>
    protected Wait Awake()
    {
        Elevator.ActivateSprite("open", false);
        Sfx("lelevator_sound_03_eyeblink_big");
        return Eye1.LookOut();
    }
}
