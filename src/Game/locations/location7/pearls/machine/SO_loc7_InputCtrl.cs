namespace Game;

/// <summary>
/// The pearl machine on the upper level. It asks for pearls while Ziv has none (its hint lights its empty sockets) and
/// offers to take them once he holds one; when all five sockets are full, or the forest has shaken, it offers nothing.
/// </summary>
public sealed class SO_loc7_InputCtrl : StoryScript
{
    /// <summary>The flags of the five sockets, in the order they fill.</summary>
    public static readonly string[] Sockets = ["pearl1", "pearl2", "pearl3", "pearl4", "pearl5"];

    public required MultiObjectAnimation InputAnims;
    public required ClickBubble QuestCB;
    public required ClickBubble InputCB;

    public static bool Full => Sockets.All(State);

    public void Quest()
    {
        Disable(QuestCB);
        InputAnims.PlayAdditional("slots", onComplete: () => Enable(QuestCB), hideAfterFinish: true, onTrigger: Hum);
    }

    public void CheckPerlsCount()
    {
        if (State("earthquake") || Full)
            return;
        var holdsOne = Inventory.HasItem(ItemTypes.Pearl);
        InputCB.Enabled = holdsOne;
        QuestCB.Enabled = !holdsOne;
    }

    protected override void OnFirstFrame() => this.WhenLoaded(CheckPerlsCount);

    private static void Hum(ClipFrame frame)
    {
        var note = frame.Int switch
        {
            0 or 2 or 4 => "l07_mac1",
            1 or 3 => "l07_mac1-1",
            5 => "l07_mac1-2",
            _ => null,
        };
        if (note != null)
            Sounds.PlaySound(note, 1);
    }
}
