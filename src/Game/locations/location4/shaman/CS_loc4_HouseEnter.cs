namespace Game;

/// <summary>Ziv goes in to the shaman. With the Hand in his bag, this is the last chapter.</summary>
public sealed class CS_loc4_HouseEnter : HouseScene
{
    protected override Steps Cutscene()
    {
        yield return BeginAtHouse();
        HouseEnterCA.Active = false;
        FloorTapZones.SetActiveRadio("HouseIn");
        yield return OpenDoor();

        yield return Wait.For(PassDoor(to: 34, through: 33.5f, poll: Seconds(1)));
        yield return CloseDoor(inside: true);

        HouseExitCA.Active = true;
        CrossThreshold(inside: true);
        yield return End();
        yield return Wait.EndOfFrame;
        SaveManager.Instance.Save();
        yield return Wait.EndOfFrame;
        if (Inventory.HasItem(ItemTypes.Hand))
            SaveManager.Instance.MakeCard(SaveManager.BRANCH_LEV8);
    }
}
