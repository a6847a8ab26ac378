namespace Rehearsal;

public sealed class BadEndingRoute : Route
{
    /// <summary>Every kill the story offers, in the order this road makes them, and Ziv's spikes once each is done.</summary>
    private static readonly (int Kill, int Spikes)[] Ledger =
    [
        (WorldEventsList.KILL_CHUKCHA, 1),
        (WorldEventsList.KILL_GOMER, 0),
        (WorldEventsList.KILL_GOP1, 1),
        (WorldEventsList.KILL_SHIPASTIK, 2),
        (WorldEventsList.KILL_GUARD, 3),
        (WorldEventsList.KILL_MRCAP, 7),
        (WorldEventsList.KILL_OUTSIDER, 8),
        (WorldEventsList.KILL_KING, 9),
        (WorldEventsList.KILL_SHAMAN, Ziv.MaxSpikes),
    ];

    private static IEnumerable<int> Killings => Ledger.Select(entry => entry.Kill);

    public override string Summary =>
        "The whole story with every kill it offers: the frozen shaman left to fall, both nerds shocked, the Shipastik eaten, the " +
        "guard eaten, the theft, Mr Cap sucked up, the hermit shot, the king shot as he cowers, the shaman killed for the space " +
        "lamp; the gate, the search, all nine judged in the order of their killing, the portal to hell, the cave again, and out " +
        "through its portal onto the giant, where the story starts over.";

    public override void Play(Player player)
    {
        var kept = KeepTheLedger(player);
        void KeptUpTo(int kill) => player.Expect(kept.SequenceEqual(Ledger[..(Array.FindIndex(Ledger, entry => entry.Kill == kill) + 1)]),
            $"the ledger {string.Join(", ", kept)} to follow the story's");

        player.PlayThePearlsOn(evil: true, evilFromTheStart: true);
        KeptUpTo(WorldEventsList.KILL_OUTSIDER);
        player.LandAtTheKing();
        player.FrightenTheKing();
        player.KillTheKing("CB_KillAfraid");
        player.LeaveTheKingForTheShore();
        KillTheShamanForTheLamp(player);
        KeptUpTo(WorldEventsList.KILL_SHAMAN);
        player.DownAndAboard();
        player.OffIntoSpace();
        player.Expect(Preferences.Has("EVIL_GURU") && !Preferences.Has("HOLY_GURU"));
        player.ThroughTheGate();
        JudgedInTheOrderOfTheKillings(player);
        player.BadEnding();
        StartOverFromTheCave(player);
    }

    /// <summary>Each killing and Ziv's spikes, as the save after it finds them.</summary>
    private static List<(int Kill, int Spikes)> KeepTheLedger(Player player)
    {
        var kept = new List<(int Kill, int Spikes)>();
        player.Game.Saved += () =>
        {
            foreach (var kill in WorldEvents.Instance.GetEventsByTag(WorldEvents.KillTag).Skip(kept.Count))
                kept.Add((kill.EventName, Ziv.Instance.SpikesCount));
        };
        return kept;
    }

    /// <summary>Up to the shaman, who with the king dead has nothing left to say, and the lamp from his body.</summary>
    private static void KillTheShamanForTheLamp(Player player)
    {
        player.StepOntoTheShore();
        player.UpTheHill();
        player.IntoTheHouse();
        var offers = player.Find<RadioBubbles>("ShamanOffers").Bubbles.Where(bubble => bubble.Enabled).Select(bubble => bubble.Owner.Name);
        player.Expect(offers.SequenceEqual(["CB_KillShaman2"]));
        player.Watch("CB_KillShaman2");
        player.Watch("GetSpaceLampCB");
    }

    /// <summary>The line stands in the order of the killings, and each steps up to the aura for his verdict in that order.</summary>
    private static void JudgedInTheOrderOfTheKillings(Player player)
    {
        var line = player.Find<SO_loc8_Line>("Line");
        var killOf = line.AnimAndEvents.ToDictionary(pair => pair.Anim, pair => pair.EventName);
        player.Expect(line.Line.Select(actor => actor == null ? 0 : killOf[actor]).SequenceEqual(Killings), "the line in killing order");

        var judged = new List<int>();
        var atTheAura = line.VerdictPoint.Position.X - .1f;
        player.WalkTo(line.LastFreePlace!.Position.X);
        player.Until(() =>
        {
            judged.AddRange(line.Line.OfType<MultiObjectAnimation>()
                .Where(actor => actor.Owner.Position.X > atTheAura && !judged.Contains(killOf[actor])).Select(actor => killOf[actor]));
            return line.AuraCB.Enabled;
        }, seconds: 60 + 40 * Ledger.Length);
        player.Expect(judged.SequenceEqual(Killings), $"all nine judged in turn, not {string.Join(", ", judged)}");
        player.JudgedLine();
    }

    /// <summary>The cave again with the spikes gone, and its portal onto the giant as if for the first time.</summary>
    private static void StartOverFromTheCave(Player player)
    {
        player.UntilInControl();
        player.Expect(Ziv.Instance.SpikesCount == 0);
        player.ExpectHeld(ItemTypes.Crystal);
        player.ExpectHeld(ItemTypes.Shipastik);
        player.RideToPortal();
        player.LandOnGiant();
        // The automatic save, the cave's card and the giant's new one: the later cards are gone.
        player.Expect(Enumerable.Range(0, 8).Where(SaveManager.Instance.HasSaveBranch).SequenceEqual([0, 1, 2]), "cards 2 to 7 gone");
        player.Expect(WorldEvents.Instance.WorldEventsList.Count == 0, "the world's events forgotten");
        player.Expect(!Story.State("elevator"));
    }
}
