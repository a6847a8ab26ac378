namespace Game;

/// <summary>The cave's two small chores that belong to no scene.</summary>
public sealed class L2MiscController : StoryScript
{
    public required ClickBubble RopeQuestCB;

    private bool _busy;

    /// <summary>The fourth rope is out of reach.</summary>
    public void PlayZivNo()
    {
        if (_busy)
            return;
        _busy = true;
        Disable(RopeQuestCB);
        Hero.PlayZivAnim("No");
        After(3, () =>
        {
            Enable(RopeQuestCB);
            _busy = false;
        });
    }

    /// <summary>After the return to the cave, the giant is met as if for the first time.</summary>
    public void DeleteSavesAfterLoc2()
    {
        Depo.AfterLoc2_2 = true;
        SaveManager.Instance.DeleteLevel(0, "location3");
    }
}
