namespace Game;

/// <summary>The dancer: a round of seven moves, one to a tap; the first time round, its fifth move flings its eye off.</summary>
public sealed class BugEye4Ctrl : StoryScript
{
    private static readonly Dictionary<string, (string Sound, string Next)> Round = new()
    {
        ["step1"] = ("l07_be4.1..7", "step2"),
        ["step2"] = ("l07_be4.1..7", "step3"),
        ["step3"] = ("l07_be4.4..6", "step4"),
        ["step4"] = ("l07_be4.4..6", "step5"),
        ["step5"] = ("l07_be4.4..6", "step6"),
        ["step6"] = ("l07_be4.8", "step7"),
        ["step7"] = ("l07_be4.1..7", "step1"),
    };

    /// <summary>Main clips "step1" to "step7"; sprite "eye4".</summary>
    public required MultiObjectAnimation Bugeye4;

    public required ClickArea Bugeye4ClickArea;
    public required ClickBubble Bugeye4TakeEye;

    private bool _process;

    public void Tap()
    {
        if (_process)
            return;
        _process = true;
        if (Bugeye4.GetActiveAnimation()?.Owner.Name is not { } shown || !Round.TryGetValue(shown, out var move))
            return;
        if (shown == "step5" && !State("bugeye4"))
        {
            SetState("bugeye4");
            LooseEye.Throw(Bugeye4, "eye4", new Vector2(200, 115), -2.1f, Bugeye4TakeEye);
        }
        Sfx(move.Sound);
        Bugeye4.Play(move.Next, onComplete: () => _process = false);
    }
}
