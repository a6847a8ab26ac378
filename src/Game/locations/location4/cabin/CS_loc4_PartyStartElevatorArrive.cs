namespace Game;

/// <summary>The first look at the party, from high over the shore; then the elevator digs itself up beside it with Ziv aboard.</summary>
public sealed class CS_loc4_PartyStartElevatorArrive : ShoreCabinScene
{
    private const int Party = 3;

    /// <summary>Set to their idles, if the party is there to be set.</summary>
    public MultiObjectAnimation? Raper, Musicants, Palm;

    public required ElevatorDisks ElevatorCtrl;
    public required SceneObject ElevatorHolder;
    public SceneObject[] ActivateObjects = [];
    public required ClickBubble FishCB, FlowersCB, HelpCB;

    private static SaveManager Saves => SaveManager.Instance;

    protected override Steps Cutscene()
    {
        Musicants?.Play("idle1");
        Raper?.Play("idle");
        Palm?.Play("idle");
        Elevator.DisableObjects();
        yield return Begin(-6, -7, zoom: 1.9f, time: 1);
        yield return Seconds(3);
        yield return Look(-6, -4, zoom: 0.5f, time: 12);
        yield return Seconds(3);
        yield return Look(-36.8f, -4.2f, zoom: 1.4f, time: 1.5f);

        yield return DigUp();
        ReturnHero();
        Show(ActivateObjects);
        FindWhatWasLeft();
        yield return OpenUp();

        Awake(ElevatorCtrl);
        Enable(HelpCB);
        ElevatorCtrl.DisksInterfaceHandler.Need<IDisks>().SetDisksState(Party);
        yield return Seconds(1);
        yield return End();
        yield return Wait.EndOfFrame;
        Saves.Save();
        yield return Seconds(0.1f);
        Saves.MakeCard(SaveManager.BRANCH_LEV4);
    }

    /// <summary>What location 3 left lying in the cabin is still here, and the tentacle has been if the flowers came.</summary>
    private void FindWhatWasLeft()
    {
        FindTheFish(FishCB);
        if (LeftLying(WorldEventsList.DROP_FOLWERS))
        {
            SetState("tentacle");
            Enable(FlowersCB);
            Elevator.ActivateSprite("flowers", true);
        }
        if (Inventory.HasItem(ItemTypes.Flowers))
            SetState("tentacle");
    }

    private static bool LeftLying(int worldEvent) => WorldEvents.Instance.GetEvent(worldEvent) is { BoolData: false };
}
