/*
 * Adds three spikes to the hero, takes one back and saves, each step awaiting the last.
 */
namespace Rehearsal;

public sealed class CS_StageGrowing : CutsceneBase
{
    protected override Steps Cutscene()
    {
        yield return Begin(8, 1, zoom: 1.9f, time: 1);
        yield return Hero.AddSpikes(3);
        yield return Hero.AddSpikes(-1);
        EndAndSave();
    }
}
