/*
 * Repeats the question and the price alone, changing no story state or bubbles itself, so it can
 * be played again.
 */
using static Game.ShamanSounds;

namespace Game;

/// <summary>Ziv asks again, and the shaman names his price again.</summary>
public sealed class CS_loc4_ShamanSpeakSecondGood : ShamanTalk
{
    protected override Steps Cutscene()
    {
        yield return BeginAtHouse();
        MusicDown();
        yield return ZivSays(holdIdles: 30);

        Hero.PlayZivAnim("Idle");
        FallSilent(ZivChannel, 1);
        // The clip is started first and waited for later, so the voice begins during the opening
        // movement, not after it.
        var started = Shaman.Play("speak_start");
        StartTalk(ShamanChannel, GoodVoice);
        yield return started;

        Shaman.Play("speak");
        yield return Says("shaman2");

        FallSilent(ShamanChannel, 1);
        Shaman.Play("speak_end", () => Shaman.Play("idle"));
        yield return WaitForAllMarks();
        MusicUp();
        yield return End();
    }
}
