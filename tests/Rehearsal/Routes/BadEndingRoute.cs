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

    public override string Summary =>
        "The whole story with every kill it offers: the frozen shaman left to fall, both nerds shocked, the Shipastik eaten, the " +
        "guard eaten, the theft, Mr Cap sucked up, the hermit shot, the king shot as he cowers, the shaman killed for the space " +
        "lamp; the gate, the search, all nine judged in the order of their killing, the portal to hell, the cave again, and out " +
        "through its portal onto the giant, where the story starts over.";

    public override void Play(Player player)
    {
        // The spikes as the save after each killing finds them.
        var kept = new List<(int Kill, int Spikes)>();
        player.Game.Saved += () =>
        {
            var kills = WorldEvents.Instance.GetEventsByTag(WorldEvents.KillTag);
            foreach (var kill in kills.Skip(kept.Count))
                kept.Add((kill.EventName, Ziv.Instance.SpikesCount));
        };
        void Kept(int kills) =>
            player.Expect(kept.SequenceEqual(Ledger.Take(kills)), $"the ledger {string.Join(", ", kept)} to begin as the story's");

        player.PlayThePearlsOn(evil: true, evilFromTheStart: true);
        Kept(7);
        player.LandAtTheKing();
        player.FrightenTheKing();
        player.KillTheKing("CB_KillAfraid");
        player.LeaveTheKingForTheShore();
        player.StepOntoTheShore();
        player.UpTheHill();
        player.IntoTheHouse();
        // With the king dead he has nothing left to say.
        player.Expect(player.Find<RadioBubbles>("ShamanOffers").Bubbles.Where(bubble => bubble.Enabled).Select(bubble => bubble.Owner.Name)
            .SequenceEqual(["CB_KillShaman2"]));
        player.Watch("CB_KillShaman2");
        player.Watch("GetSpaceLampCB");
        Kept(Ledger.Length);
        player.DownAndAboard();
        player.OffIntoSpace();
        player.Expect(Preferences.Has("EVIL_GURU") && !Preferences.Has("HOLY_GURU"));

        player.ThroughTheGate();
        var line = player.Find<SO_loc8_Line>("Line");
        var faces = line.AnimAndEvents.ToDictionary(pair => pair.Anim, pair => pair.EventName);
        player.Expect(line.Line.Select(actor => actor == null ? 0 : faces[actor]).SequenceEqual(Ledger.Select(entry => entry.Kill)),
            "the line to stand in the order of the killings");
        // Each steps up to the aura for his verdict when his turn comes.
        var judged = new List<int>();
        var verdict = line.VerdictPoint.Position.X - .1f;
        player.WalkTo(line.LastFreePlace!.Position.X);
        player.Until(() =>
        {
            judged.AddRange(line.Line.OfType<MultiObjectAnimation>()
                .Where(actor => actor.Owner.Position.X > verdict && !judged.Contains(faces[actor])).Select(actor => faces[actor]));
            return line.AuraCB.Enabled;
        }, seconds: 60 + 40 * Ledger.Length);
        player.Expect(judged.SequenceEqual(Ledger.Select(entry => entry.Kill)), $"all nine judged in turn, not {string.Join(", ", judged)}");
        player.JudgedLine();
        player.BadEnding();

        // The cave again, the spikes gone, and its portal back onto the giant as if for the first time.
        player.UntilInControl();
        player.Expect(Ziv.Instance.SpikesCount == 0);
        player.ExpectHeld(ItemTypes.Crystal);
        player.ExpectHeld(ItemTypes.Shipastik);
        player.RideToPortal();
        player.LandOnGiant();
        player.Expect(Enumerable.Range(0, 8).Where(SaveManager.Instance.HasSaveBranch).SequenceEqual([0, 1, 2]), "cards 2 to 7 gone");
        player.Expect(WorldEvents.Instance.WorldEventsList.Count == 0, "the world's events forgotten");
        player.Expect(!Story.State("elevator"));
    }
}
