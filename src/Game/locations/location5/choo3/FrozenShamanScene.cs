namespace Game;

/// <summary>A scene at the frozen shaman on the hill, by the tree that holds his drum.</summary>
public abstract class FrozenShamanScene : CutsceneBase
{
    public required MultiObjectAnimation Choo3;

    /// <summary>Close on the shaman, as for the rescue.</summary>
    protected Routine BeginAtShaman() => Begin(-26, 6.5f, zoom: 1.3f, time: 1.5f);

    /// <summary>Wider, with the slope below, as for the avalanche.</summary>
    protected Routine BeginOnSlope(float time) => Begin(-23, 4, zoom: 1, time: time);

    /// <summary>Gives the view back inside its borders, over the next half second.</summary>
    protected static Wait SettleView()
    {
        View.MoveToCrop(0.5f, Ease.InOutQuad);
        return Wait.NextFrame;
    }

    protected static void CountTheKill() => WorldEvents.Instance.AddKill(WorldEventsList.KILL_CHUKCHA);
}
