/*
 * Plays the king's two outcomes from the same landing, with legs shared through KingLegs. Both
 * reload with chosen spikes and items, because the king's mood is settled at load, and both end on
 * the shore.
 */
namespace Rehearsal;

public sealed class KingRoute : Route
{
    public override string Summary =>
        "The king at the far end of the forest on the good road: the landing under the wind, the idea of the box, a word with him empty-handed, " +
        "then back with the energon and six spikes, the energon into his box and every spike gone, the idea of the shore, and on to it.";

    public override string Scene => "location7_2";

    public override void Play(Player player)
    {
        player.LandAtTheKing();
        player.TakeIdea("BoxHint");
        player.GoUpToTheKing();
        // KingOffers lists enabled bubbles only, so this also proves that nothing can be given or
        // killed with empty pockets.
        player.Expect(player.KingOffers.SequenceEqual(["CB_Quest"]));
        player.Watch("CB_Quest");
        // The reload saves aboard and expects Ziv aboard afterwards, so he has to board first.
        player.WalkTo(-30);
        player.BoardCabin();
        player.ComeToTheKingWith(6, ItemTypes.Energon, ItemTypes.Hand);
        player.GiveTheKingTheEnergon();
        player.TakeIdea("ShoreHint");
        player.LeaveTheKingForTheShore();
    }
}

public sealed class KingEvilRoute : Route
{
    public override string Summary =>
        "The king on the evil road: back with the energon, the weapon and eight spikes, he takes fright as Ziv comes near and " +
        "drops his box; Ziv shoots him as he cowers, and leaves for the shore.";

    public override string Scene => "location7_2";

    public override void Play(Player player)
    {
        player.LandAtTheKing();
        player.ComeToTheKingWith(8, ItemTypes.Energon, ItemTypes.Weapon);
        player.FrightenTheKing();
        player.TakeIdea("ShoreHint");
        player.KillTheKing("CB_KillAfraid");
        // He came with 8 spikes, and the killing adds one: 8 + 1 = 9.
        player.Expect(Ziv.Instance.SpikesCount == 9);
        player.LeaveTheKingForTheShore();
    }
}
