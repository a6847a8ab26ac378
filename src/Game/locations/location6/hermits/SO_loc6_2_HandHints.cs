namespace Game;

/// <summary>
/// The two ideas of the rainy wood's main road: trade the energon for the Hand, then take the Hand aboard for tree mode. On every
/// arrival the one that is the next step is armed, unless it has been shown or dropped already; the second goes as the cabin
/// leaves for the king.
/// </summary>
public sealed class SO_loc6_2_HandHints : StoryScript
{
    public const string Trade = "trade", HandAboard = "handtree";

    /// <summary>Tree mode's flight to the king.</summary>
    public required CutsceneBase Departure;

    /// <summary>The band still keeps the Hand, and Ziv has something they take for it.</summary>
    private static bool CanTrade =>
        !Inventory.HasItem(ItemTypes.Hand) && Inventory.HasItem(ItemTypes.Energon) && !State("energon") && !State("kill");

    /// <summary>The trade, or the Hand taken from the ash: the way on is tree mode.</summary>
    public static void HandTaken()
    {
        TradeGone();
        ArmHint(HandAboard);
    }

    /// <summary>Traded, or the band is ash: the picture of the trade is shown no more.</summary>
    public static void TradeGone() => WithdrawHint(Trade);

    protected override void OnFirstFrame() => Run(Arm());

    private Steps Arm()
    {
        yield return Globals.Instance.WaitForLoad();
        if (Inventory.HasItem(ItemTypes.Hand))
            ArmHintOnce(HandAboard);
        else if (CanTrade)
            ArmHintOnce(Trade);

        yield return Wait.Until(() => Departure.isPlaying);
        WithdrawHint(HandAboard);
    }
}
