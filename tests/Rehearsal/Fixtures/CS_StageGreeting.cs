/*
 * Swaps the greeting bubble for the feeding one, hands over two items and saves once both
 * callbacks have set their marks.
 */
namespace Rehearsal;

public sealed class CS_StageGreeting : CutsceneBase
{
    public required MultiObjectAnimation Twin;
    public required ClickBubble Greet;
    public required ClickBubble Feed;

    protected override Steps Cutscene()
    {
        yield return Begin(8, 1, zoom: 1.9f, time: 1);
        Disable(Greet);
        Enable(Feed);
        yield return CommonZivSpeak();
        Sfx("whoop_pop", at: 0.7f);
        yield return Twin.Play("Give");
        // Not yielded, so the twin idles while the items arrive.
        Twin.Play("Idle");
        Inventory.Add(ItemTypes.Energon, callback: Mark("energon"));
        Inventory.Add(ItemTypes.Wrench, callback: Mark("wrench"));
        yield return WaitForAllMarks();
        SetState("Greeted");
        ArmHint("greet");
        EndAndSave();
    }
}
