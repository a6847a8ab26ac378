namespace Rehearsal;

/// <summary>
/// Takes each chapter card as the route makes it, as a player would: out through the in-game menu's Exit, in again through the
/// main menu's chapter list. The card must open where and as it was made, and the route goes on from it.
/// </summary>
internal sealed class CardVisits : Interlude
{
    private readonly List<string> _faults = [];
    private readonly bool _fromTheStart;
    private (int Card, Moment Made)? _due;

    /// <param name="fromTheStart">The story began at New Game, so each card must follow all those before it.</param>
    public CardVisits(Player player, bool fromTheStart) : base(player)
    {
        _fromTheStart = fromTheStart;
        player.Game.CardMade += Note;
    }

    /// <summary>The cards taken, in the order in which they were made.</summary>
    public List<int> Played { get; } = [];

    /// <summary>Why the run must fail though the route reached its end, if it must.</summary>
    public string? Complaint() => _faults.Count == 0 ? null : string.Join('\n', _faults);

    protected override void Play()
    {
        var (card, made) = _due!.Value;
        _due = null;
        Player.Press(Key.Escape);
        Player.Tap("Exit");
        Player.Until(() => Stage.Host.QuitRequested, 2);
        Player.Game.Launch(ZivGame.FirstScene);
        Player.TapInMainMenu("Load");
        Player.Until(() => ShowsPicture(card), 5);
        Player.TapCard(card);
        Player.UntilInControl();
        if (made.Differences(Moment.Now()) is { Length: > 0 } differences)
            throw Player.Failure($"card {card} opens otherwise than it was made: {differences}");
        Played.Add(card);
        if (Player.Game.Options.Verbose)
            Console.WriteLine($"card {card} opens as it was made: {made}");
    }

    protected override void Passed(string why)
    {
        if (_due is { Card: var card })
            _faults.Add($"card {card} could not be taken: {why} (at '{Player.Step}')");
        _due = null;
    }

    // A card shows the screen as it was when the card was made.
    private bool ShowsPicture(int card) =>
        Player.Sight.Named($"Slot{card}/Card/Shot").Any(shot => shot.ActiveInScene && shot.Get<TextureImage>() is { Texture: not null });

    private void Note(int card)
    {
        var missing = Enumerable.Range(1, card - 1).Where(earlier => !SaveManager.Instance.HasSaveBranch(earlier)).ToList();
        if (_fromTheStart && missing.Count > 0)
            _faults.Add($"card {card} was made, but not card {string.Join(", ", missing)} before it");
        if (_due != null)
            Passed($"card {card} came straight after it");
        _due = (card, Moment.Now());
        WaitForCalm();
    }
}

/// <summary>What a card holds that a player would miss if it came back otherwise.</summary>
internal sealed record Moment(string Scene, Vector2 Place, Directions Facing, string Items, int Spikes, string Music, string Loops)
{
    private const float Near = 0.05f;

    public static Moment Now()
    {
        var voices = SoundManager.HasInstance ? SoundManager.Instance.Channels : [];
        return new(
            Scenes.Current,
            Ziv.Instance.Owner.Position.XY(),
            Ziv.Instance.Direction,
            string.Join(", ", InventoryController.Instance.GetItems()),
            Ziv.Instance.SpikesCount,
            voices.GetValueOrDefault(SoundManager.MusicChannel) is { IsPlaying: true, Clip: { } score } music
                ? score.Name + (music.Mute ? " (muted)" : music.Volume == 0 ? " (silent)" : "") : "none",
            string.Join(", ", voices.Values.Where(voice => voice is { IsPlaying: true, Loop: true } && voice.Clip != null
                && voice != voices.GetValueOrDefault(SoundManager.MusicChannel)).Select(voice => voice.Clip!.Name).Distinct().Order()));
    }

    /// <summary>Each thing that differs, as "what: then, now".</summary>
    public string Differences(Moment now) => string.Join("; ", new (string What, object Then, object Now, bool Same)[]
    {
        ("scene", Scene, now.Scene, Scene == now.Scene),
        ("place", $"{Place:0.00}", $"{now.Place:0.00}", Vector2.Distance(Place, now.Place) < Near),
        ("facing", Facing, now.Facing, Facing == now.Facing),
        ("items", $"[{Items}]", $"[{now.Items}]", Items == now.Items),
        ("spikes", Spikes, now.Spikes, Spikes == now.Spikes),
        ("music", Music, now.Music, Music == now.Music),
        ("loops", $"[{Loops}]", $"[{now.Loops}]", Loops == now.Loops),
    }.Where(it => !it.Same).Select(it => $"{it.What}: {it.Then}, now {it.Now}"));
}
