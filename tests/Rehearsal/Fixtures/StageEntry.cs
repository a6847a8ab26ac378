/*
 * Starts its location on the first frame with two sequences, first start and load; both enable the
 * inventory, only the first activates Ziv.
 */
namespace Rehearsal;

public sealed class StageEntry : EnterLocationBase
{
    protected override void OnFirstFrame() => Run(EnterStart(FirstStart(), LoadLevel()));

    private Steps FirstStart()
    {
        yield return FirstStartDefault();
        InventoryController.Instance.Enabled = true;
        Ziv.Instance.isActive = true;
    }

    private Steps LoadLevel()
    {
        yield return LoadDefault();
        InventoryController.Instance.Enabled = true;
    }
}
