/*
 * Alternates the shaman's two speeches with Ziv's question, pairing each voice channel with its
 * body clips. The closing steps wait for the marks, then store the state and enable the bubble
 * that carries the story on.
 */
using static Game.ShamanSounds;

namespace Game;

/// <summary>The calm shaman says what he is missing, Ziv asks for the lamp, and the shaman names his price: a Hand.</summary>
public sealed class CS_loc4_ShamanSpeakFirstGood : ShamanTalk
{
    public required ClickBubble SpeakFirstGoodCB, SpeakSecondGoodCB, HandCB;

    protected override Steps Cutscene()
    {
        yield return BeginAtHouse();
        SpeakFirstGoodCB.Enabled = false;
        MusicDown();
        StartTalk(ShamanChannel, GoodVoice);
        yield return Shaman.Play("speak_start");

        Shaman.Play("speak");
        yield return Says("shaman1");

        Shaman.Play("speak_end", () => Shaman.Play("idle"));
        // Faded to 0 rather than ended: the same talk is brought back to 1 for the second speech,
        // with no new StartTalk.
        FadeTalk(ShamanChannel, 0, 1);
        yield return ZivSays(holdIdles: 10, setVolume: false);

        Hero.PlayZivAnim("Idle");
        FallSilent(ZivChannel, 0.5f);
        FadeTalk(ShamanChannel, 1, 0.5f);
        yield return Shaman.Play("speak_start");

        Shaman.Play("speak");
        yield return Says("shaman2");

        FallSilent(ShamanChannel, 1);
        Shaman.Play("speak_end", () => Shaman.Play("idle"));
        yield return WaitForAllMarks();

        SetState("speak_good");
        MusicUp();
        (Inventory.HasItem(ItemTypes.Hand) ? HandCB : SpeakSecondGoodCB).Enable();
        ArmHint("goto");
        EndAndSave();
    }
}
