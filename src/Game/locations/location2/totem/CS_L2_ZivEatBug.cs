/*
 * Swaps the insect for the clip of Ziv's attempt, then leaves it as the Bug sprite that
 * CS_TotemBirthLoc2 later hides.
 */
namespace Game;

/// <summary>Ziv tries to eat the insect, and has to let it go.</summary>
public sealed class CS_L2_ZivEatBug : TotemScene
{
    public required ClickBubble TryEatBugClickBubble, UseBugClickBubble;

    protected override Steps Cutscene()
    {
        Enable(UseBugClickBubble);
        Disable(TryEatBugClickBubble);
        yield return Begin(7.15f, -2.85f, zoom: 2, time: 1);

        HideHero();
        Totem.ActivateSprite("BugForEat", false);
        Sfx("insect_buzz");
        Sfx("tongue", at: 0.3f);
        Sfx("ziv_gasp", at: 0.8f);
        Sfx("pou", at: 1);
        Sfx("swish5", at: 1);
        Sfx("swish1", at: 2.3f);
        yield return Totem.PlayAdditional("ZivEatBug");

        // The half-second slide is not waited for; the scene goes on beside it.
        Totem.ActivateSprite("Bug", true)!.Owner.MoveLocalTo(new Vector3(4.179767f, -4.543896f, -1.85f), 0.5f);
        ReturnHero();
        Hero.Face(Directions.LEFT);
        // The clip goes only after the hero is back and turned, so Ziv is not missing in between.
        Totem.ActivateAdditional("ZivEatBug", false);
        EndAndSave();
    }
}
