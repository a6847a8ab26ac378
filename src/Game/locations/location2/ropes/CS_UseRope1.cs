/*
 * Pulls the first rope, then lets down the second one through RopeFall2 before it sets Rope1Used
 * and saves.
 */
namespace Game;

/// <summary>The gourd is overripe, and lands on Ziv.</summary>
public sealed class CS_UseRope1 : RopeScene
{
    public required MultiObjectAnimation Platform1;
    public required ClickBubble UseRope1ClickBubble;
    public required CS_RopeFall2 RopeFall2;

    protected override Steps Cutscene()
    {
        Disable(UseRope1ClickBubble);
        yield return Begin(0, 1, zoom: 1.2f);
        Platform1.ActivateSprite("Fruit", false);
        Sfx("ziv_openmouth", at: 0.17f);
        Sfx("siren_whistle", at: 1.5f);
        Sfx("hit_splash", at: 2);
        yield return Tug(Platform1);
        yield return LetGo();
        Rest(Platform1);
        RopeFall2.Play();
        // RopeFall2 is not awaited; the pause gives it 2 s before the save.
        yield return Seconds(2);
        SetState("Rope1Used");
        EndAndSave();
    }
}
