/*
 * Starts TonnelBegin and its music and shows the pointer; the elevator is already in flight here.
 */
namespace Game;

public sealed class Enter_tonnel() : TransitEntry(uncoverSeconds: 2.5f)
{
    public required CS_tonnel_begin TonnelBegin;

    protected override void StartShow()
    {
        TonnelBegin.Play();
        Stage.Host.PointerVisible = true;
        Sounds.PlayMusic("Perehod_2", 5, 0.3f);
    }
}
