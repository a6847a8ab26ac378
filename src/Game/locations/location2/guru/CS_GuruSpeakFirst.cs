/*
 * Plays the guru's first picture, Bubble1, with Ziv turned to face x -3.8. The talk can be
 * repeated, but the eye comes down and its bubble is enabled only while the state GuruFirstSpeak
 * is unset. The save comes last, so that it can hold this state.
 */
namespace Game;

/// <summary>The guru sends Ziv for the crystal and, the first time, lets down the eye on its rope.</summary>
public sealed class CS_GuruSpeakFirst : GuruTalk
{
    private const float GuruX = -3.8f;

    public required MultiObjectAnimation EyeOnTheRope;
    public required ClickBubble PullWithEarthquakeClickBubble;

    protected override Steps Cutscene()
    {
        yield return BeginTalk();
        if (Hero is { Owner.Position.X: < GuruX, Direction: Directions.LEFT })
        {
            Hero.TurnZiv(Directions.RIGHT);
            yield return Seconds(2);
        }
        if (Hero is { Owner.Position.X: > GuruX, Direction: Directions.RIGHT })
        {
            Hero.TurnZiv(Directions.LEFT);
            yield return Seconds(1);
        }
        yield return CommonZivSpeak();
        yield return GuruOpensMouth();
        yield return GuruSays("Bubble1");

        if (!State("GuruFirstSpeak"))
        {
            Sfx("rubber_stretch1");
            yield return EyeOnTheRope.Play("Swirl");
            // Not awaited: the eye goes on hanging while the scene ends.
            EyeOnTheRope.Play("Hang");
            Enable(PullWithEarthquakeClickBubble);
            SetState("GuruFirstSpeak");
        }
        EndAndSave();
    }
}
