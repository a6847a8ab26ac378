namespace Game;

/// <summary>Through the shaman's door, one way or the other. Each undoes the other.</summary>
public abstract class HouseScene : CutsceneBase
{
    private const string Shore = "seashore";

    /// <summary>The door: "open", "close", and the wall's front "door" that hides Ziv in the doorway.</summary>
    public required MultiObjectAnimation ShamanHouse;

    public required SceneObject HouseEnterCA, HouseExitCA;

    /// <summary>"HouseIn" and "HouseOut".</summary>
    public required RadioObjects FloorTapZones;

    protected Routine BeginAtHouse() => Begin(ShamanHill.ViewX, ShamanHill.ViewY, ShamanHill.ViewZoom, ShamanHill.ViewTime);

    protected Wait OpenDoor()
    {
        Sfx("l04_sc12_door_open");
        return ShamanHouse.Play("open");
    }

    protected Wait CloseDoor(bool inside)
    {
        Sounds.SetChannelVolume(Shore, inside ? 0.2f : 0.4f);
        ShamanHouse.ActivateObject("door", false);
        Sfx("l04_sc12_door_close");
        return ShamanHouse.Play("close");
    }

    /// <summary>Through the doorway, behind the wall's front, until he is past <paramref name="through"/>.</summary>
    /// <param name="poll">How often to look.</param>
    protected Steps PassDoor(float to, float through, Wait poll)
    {
        ShamanHouse.ActivateObject("door", true);
        WalkTo(to);
        var sign = Math.Sign(to - through);
        while ((through - Hero.Owner.LocalPosition.X) * sign > 0)
        {
            yield return poll;
            // A walk that was dropped is asked for again, or the scene would wait for ever. Only the queue counts: a
            // scene's begin may leave a stop staged that nobody runs.
            if (Hero.CommandsCount == 0)
                WalkTo(to);
        }
    }

    protected static void CrossThreshold(bool inside)
    {
        SetState("outside", !inside);
        SetState("inside", inside);
    }

    private static void WalkTo(float x)
    {
        Hero.ClearPreCommands();
        Hero.MoveToPoint(x);
        Hero.ExecuteCommands();
    }
}
