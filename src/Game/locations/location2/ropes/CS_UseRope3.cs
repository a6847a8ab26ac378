/*
 * Pulls the third rope, brings up the mushroom together with the bubble for picking it, then lets
 * down the first rope.
 */
namespace Game;

/// <summary>The puffball flies off, and a mushroom comes up where it bursts.</summary>
public sealed class CS_UseRope3 : RopeScene
{
    public required MultiObjectAnimation Platform3, Shroom;
    public required ClickBubble UseRope3ClickBubble, EatShroomClickBubble;
    public required CS_RopeFall1 RopeFall1;

    protected override Steps Cutscene()
    {
        Disable(UseRope3ClickBubble);
        yield return Begin(5.36f, 0.47f, zoom: 1.4f);
        Enable(EatShroomClickBubble);
        Platform3.ActivateAdditional("Fruit", false);
        Platform3.ActivateSprite("FruitRope", false);
        Sfx("tongue", at: 0.3f);
        Sfx("siren_whistle", at: 1.13f);
        yield return Tug(Platform3);
        yield return LetGo();
        Rest(Platform3);
        Shroom.Play("shroom");
        SetState("Rope3Used");
        // The scene is over before RopeFall1 starts, and the saving is left to RopeFall1, which
        // asks for it after its drop.
        yield return End();
        RopeFall1.Play();
    }
}
