/*
 * Plays the shared refusal, which also ends the scene and autosaves.
 */
namespace Game;

public sealed class CS_loc7_ShipastikSpeak2 : LushShipastikScene
{
    protected override Steps Cutscene()
    {
        yield return Begin();
        yield return Wait.For(Refuse("ShipastikNo1", "no", 0.15f, "ShipastikIdle"));
    }
}
