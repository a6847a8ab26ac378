/*
 * Starts straight in location2_2 with the cave's card supplied, checks the state Ziv arrives in,
 * and then takes the portal.
 */
namespace Rehearsal;

public sealed class CaveAgainRoute : Route
{
    public override string Summary => "Sent back to the cave by the judge, and out through the portal once more.";

    public override string Scene => "location2_2";

    // The portal goes back to the cave's card.
    public override int[] EarlierCards => [SaveManager.BRANCH_LEV2];

    public override void Play(Player player)
    {
        player.UntilInControl();
        player.Expect(Ziv.Instance is { isActive: true, SpikesCount: 0 } && Stage.Host.PointerVisible);
        // Ziv must hold both items on arrival, though his spikes are down to 0.
        player.ExpectHeld(ItemTypes.Crystal);
        player.ExpectHeld(ItemTypes.Shipastik);
        player.Expect(player.Find<ClipAnimator>("LeftTube/Grass").Playing && player.Find<ClipAnimator>("Fans").Playing);
        player.RideToPortal();
    }
}
