namespace Rehearsal;

public sealed class GateRoute : Route
{
    public override string Summary =>
        "The gate of judgement alone, after every killing the story offers: the landing, an idea at each step, the search, all nine in the line " +
        "judged in the order of their killing, and the portal back to the start of the world.";

    public override string Scene => "location8";

    /// <summary>The killings in the order the evil road makes them, from Choo3 to the shaman.</summary>
    private static readonly int[] EvilRoad =
    [
        WorldEventsList.KILL_CHUKCHA, WorldEventsList.KILL_GOMER, WorldEventsList.KILL_GOP1, WorldEventsList.KILL_SHIPASTIK,
        WorldEventsList.KILL_GUARD, WorldEventsList.KILL_MRCAP, WorldEventsList.KILL_OUTSIDER, WorldEventsList.KILL_KING,
        WorldEventsList.KILL_SHAMAN,
    ];

    /// <summary>Behind the last of the line, watching each come before the aura and go where it is sent, front first.</summary>
    private static void EachInTurn(Player player)
    {
        var line = player.Find<SO_loc8_Line>("Line");
        player.Expect(line.Line.Count == EvilRoad.Length);
        player.WalkTo(line.LastFreePlace!.Position.X);
        foreach (var actor in line.Line.OfType<MultiObjectAnimation>().ToArray())
        {
            var soul = actor.Owner;
            player.Until(() => soul.Position.X > 69, seconds: 60, what: $"{soul.Name} before the aura");
            player.Begin($"{soul.Name} judged");
            player.Wait(4.5f);
            player.Until(() => soul.Position.Y > -26 || actor.CurrentAnimation is not { Owner.Active: true }, seconds: 60,
                what: $"{soul.Name} sent on");
        }
    }

    public override void Play(Player player)
    {
        // A first visit starts the world afresh; the killings come after that and before the cabin has landed.
        player.Until(() => Globals.Instance.AllLoaded);
        player.Unbroken(() =>
        {
            foreach (var kill in EvilRoad)
                WorldEvents.Instance.AddKill(kill);
            Ziv.Instance.SpikesCount = 13;
            // What the evil road leaves in his pockets, for the gatekeeper to take.
            InventoryController.Instance.Enabled = true;
            foreach (var item in new[] { ItemTypes.Energon, ItemTypes.Weapon, ItemTypes.Wrench })
                InventoryController.Instance.Add(item, playAnim: false);
        });
        player.Landed();
        player.TakeIdea("SearchHint");
        player.ThroughTheGate();
        player.TakeIdea("LineHint");
        EachInTurn(player);
        player.JudgedLine();
        player.TakeIdea("AuraHint");
        player.BadEnding();
    }
}
