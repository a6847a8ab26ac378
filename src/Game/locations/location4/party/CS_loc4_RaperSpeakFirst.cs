/*
 * Plays a question and an answer as two overlays, waited for in turn, with random voices looping
 * beneath each. Chatter returns at once, so the overlay sets how long the voices last, and Silence
 * has to follow because the loops run until their channels are removed.
 */
namespace Game;

/// <summary>Ziv asks the rapper about the lamp on his chain, and the rapper raps back what he would take for it.</summary>
public sealed class CS_loc4_RaperSpeakFirst : RaperScene
{
    private const string ZivChannel = "zivspeak", ClicksChannel = "fingerclicks", RapChannel = "raper";

    private static readonly string[] ZivVoice = [.. Enumerable.Range(1, 9).Select(n => $"ziv_voice{n}")];
    private static readonly string[] Clicks = ["l04_fingerclick_1", "l04_fingerclick_2", "l04_fingerclick_3"];
    private static readonly string[] Rap = [.. Enumerable.Range(1, 5).Select(n => $"l04_thiangle_phrase_{n}")];

    public required ClickBubble SpeakFirstClickBubble, GiveFlowersClickBubble;

    /// <summary>The overlay in which he raps his answer.</summary>
    public string Reply = "raper_b";

    protected override Steps Cutscene()
    {
        yield return BeginAtRaper();
        // Without flowers the bubbles stay as they are. RaperChain reads both after a load, and
        // with neither enabled the rapper would lose his chain.
        if (Inventory.HasItem(ItemTypes.Flowers))
            (SpeakFirstClickBubble.Enabled, GiveFlowersClickBubble.Enabled) = (false, true);
        Hush();
        Hero.DisableIdlesOnTime(30);
        Hero.PlayZivAnim("Speak2");
        Chatter(ZivChannel, ZivVoice, 0.1f);
        yield return Raper.PlayAdditional("ziv_b", hideAfterFinish: true);

        Silence(ZivChannel);
        Hero.PlayZivAnim("Idle");
        Raper.Play("speak");
        Chatter(ClicksChannel, Clicks, 0.75f);
        Chatter(RapChannel, Rap, 0.1f);
        yield return Raper.PlayAdditional(Reply, hideAfterFinish: true);

        Silence(ClicksChannel, RapChannel);
        Unhush();
        Raper.Play("idle");
        EndAndSave();
    }
}
