/*
 * Swaps the click bubbles, plays the tug on Eye1 and leaves that eye on its "dead2" sprite. The
 * item is added after the clip, and the scene ends only when the inventory has called back.
 */
namespace Game;

/// <summary>Ziv tugs the handle out of the giant's lashes with his tongue.</summary>
public sealed class CS_loc3_ruchka : GiantScene
{
    public required MultiObjectAnimation Eye1;
    public required ClickBubble GetRuchkaClickBubble, QuestBoxClickBubble, ActivateBoxClickBubble;

    protected override Steps Cutscene()
    {
        yield return Begin(-5.1f, 0, zoom: 2);
        Disable(GetRuchkaClickBubble, QuestBoxClickBubble);
        Enable(ActivateBoxClickBubble);
        Eye1.ActivateSprite("dead", false);
        Sfx("l03_s06_sound_01", at: 0.7f);
        Sfx("l03_s06_sound_02", at: 1.9f);
        yield return Eye1.Play("getruchka", onStart: HideHero);
        ReturnHero();
        Eye1.Stop();
        Eye1.ActivateSprite("dead2", true);
        // The mark is set by the callback, and the wait below holds until then.
        Inventory.Add(ItemTypes.Ruchka, callback: Mark("ruchka"));
        yield return WaitForAllMarks();
        End();
    }
}
