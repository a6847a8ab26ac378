/*
 * Plays the pull on the fourth rope: the fruit leaves the rope sprite and, once the clip ends, the
 * insect appears on Totem.
 */
namespace Game;

/// <summary>The cocoon and its insect, fetched from the floor instead of from a flying eye.</summary>
public sealed class CS_UseRope4 : RopeScene
{
    public required MultiObjectAnimation Platform4, Totem;
    public required ClickBubble UseRope4ClickBubble, BugForEatClickBubble;
    public required PuzzleRockController PuzzleRock;

    protected override Steps Cutscene()
    {
        Disable(UseRope4ClickBubble);
        Enable(BugForEatClickBubble);
        yield return Begin(5.36f, 0.47f, zoom: 1.4f);
        Platform4.ActivateSprite("Fruit", false);
        Sfx("tongue", at: 0.3f);
        Sfx("siren_whistle", at: 1.3f);
        yield return Tug(Platform4);
        Totem.ActivateSprite("BugForEat", true);
        yield return LetGo();
        Rest(Platform4, "RopeIdle2");
        SetState("Rope4Used");
        // Activate reads Rope4Used, so the state must already be set; with RockPuzzlePart3 also
        // set, it raises the big button.
        PuzzleRock.Activate();
        EndAndSave();
    }
}
