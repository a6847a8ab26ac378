/*
 * Plays the unfrightened refusal through Talk, which also ends and saves.
 */
namespace Game;

public sealed class CS_ShipastikSecondSpeak : ShipastikScene
{
    protected override Steps Cutscene()
    {
        yield return BeginAtPlant();
        yield return Wait.For(Talk(frightened: false));
    }
}
