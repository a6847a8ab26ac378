namespace Game;

/// <summary>
/// Ziv feeds the machine every plain pearl he holds, each into the next empty socket, walking round to it. The pearl that
/// fills the fifth socket lets the energon out; any earlier feeding ends in a save.
/// </summary>
public sealed class CS_loc7_InputPearls : CutsceneBase
{
    private readonly record struct Socket(float X, Directions Facing, string Clip, string Sound);

    // Sockets 1 and 3 are on the machine's left flank, 2 and 4 on its right, 5 low in front.
    private static readonly Socket[] Sockets =
    [
        new(-5.705f, Directions.RIGHT, "in1", "l07_mac2"),
        new(-0.86f, Directions.LEFT, "in2", "l07_mac3"),
        new(-5.713f, Directions.RIGHT, "in3", "l07_mac4"),
        new(-0.852f, Directions.LEFT, "in4", "l07_mac5"),
        new(-4.315f, Directions.RIGHT, "in5", "l07_mac6"),
    ];

    public required MultiObjectAnimation InputAnims;
    public required ClickBubble InputCB;
    public required ClickBubble QuestCB;
    public ClickBubble? TakeEnergonCB;
    public required SO_loc7_InputCtrl InputCtrl;

    /// <summary>The actor that holds the energon seen in the machine's window, as its object "energhon".</summary>
    public required MultiObjectAnimation Misc;

    public required CutsceneBase EnergonOutCS;

    protected override Steps Cutscene()
    {
        yield return Begin(-1.9f, 2.4f, zoom: 1.6f, time: 1.5f);

        var count = Inventory.ItemsCount(ItemTypes.Pearl);
        Log.Info($"Pearls count::{count}");
        while (Inventory.AddQueue.Count > 0)
            yield return Wait.EndOfFrame;

        for (var fed = 0; fed < count; fed++)
        {
            AddMark("remove");
            Inventory.Remove(ItemTypes.Pearl, callback: () => RemoveMark("remove"));
            yield return WaitForAllMarks();

            var free = Array.FindIndex(SO_loc7_InputCtrl.Sockets, flag => !State(flag));
            if (free < 0)
                continue;
            var socket = Sockets[free];
            yield return MoveZiv(socket.X, socket.Facing);
            yield return InputAnims.Play(socket.Clip, onStart: () =>
            {
                HideHero();
                Sfx(socket.Sound);
            });
            InputAnims.ActivateAnimation(socket.Clip, false);
            InputAnims.ActivateSprite(SO_loc7_InputCtrl.Sockets[free], true);
            ReturnHero();
            SetState(SO_loc7_InputCtrl.Sockets[free]);
            Log.Info($"enter pearl {free + 1}");
        }
        Log.Info("end input");

        if (SO_loc7_InputCtrl.Full)
        {
            yield return Wait.For(Finish());
            yield break;
        }
        InputCtrl.CheckPerlsCount();
        yield return End();
        yield return Wait.NextFrame;
        Autosave();
    }

    /// <summary>Hands over to the energon's scene, which ends the cutscene itself.</summary>
    public Steps Finish()
    {
        Disable(InputCB, QuestCB);
        Misc.GetObject("energhon")?.Active = false;
        yield return Seconds(2);
        EnergonOutCS.Play();
    }
}
