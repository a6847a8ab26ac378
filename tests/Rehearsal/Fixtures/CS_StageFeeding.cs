/*
 * Plays the hero giving the energon away, and holds Ziv's move and the save until the callback for
 * its removal has set the mark.
 */
namespace Rehearsal;

public sealed class CS_StageFeeding : CutsceneBase
{
    public required ClickBubble Feed;

    protected override Steps Cutscene()
    {
        yield return BeginInPlace();
        Disable(Feed);
        DropHint("greet");
        yield return HeroPlays("Give");
        Inventory.Remove(ItemTypes.Energon, callback: Mark("gone"));
        yield return WaitForAllMarks();
        yield return MoveZiv(6, Directions.RIGHT);
        EndAndSave();
    }
}
