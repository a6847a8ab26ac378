/*
 * Keeps the instruments by name and turns a pitch and a length into a wave. Play has the chosen
 * record's Sound make the raw note and then levels it, so instruments come out equally loud
 * whatever their settings. Band looks up the first word of a player's line in All and treats a
 * name it doesn't find as a sound effect, so adding or renaming an entry changes how scores that
 * use the word are played.
 */
namespace Bakery;

internal abstract record Instrument
{
    /// <summary>
    /// In a Struck, ratios multiply the note's pitch and pair with levels by position, so each
    /// ratio needs a level: a kalimba at 440 Hz has its third overtone at 440 * 5.9 = 2596 Hz, at
    /// level 0.2. The plucked ones start from the values in Struck.String, and "with" replaces only
    /// what it names, so the harp keeps that method's Knock.
    /// </summary>
    public static readonly Dictionary<string, Instrument> All = new()
    {
        ["kalimba"] = new Struck([1, 2, 5.9f, 8.3f], [1, 0.1f, 0.2f, 0.05f], Ring: 2, Damping: 1.3f, Knock: 0.25f),
        ["marimba"] = new Struck([1, 3.99f, 9.9f], [1, 0.35f, 0.06f], Ring: 1.1f, Damping: 1, Knock: 0.2f),
        ["musicbox"] = new Struck([1, 2, 3, 6.27f], [1, 0.22f, 0.08f, 0.13f], Ring: 3.2f, Damping: 0.9f, Knock: 0.08f, Beating: 0.9f),
        ["vibes"] = new Struck([1, 4, 10], [1, 0.2f, 0.03f], Ring: 4, Damping: 0.9f, Knock: 0.05f, Beating: 4.2f),
        ["bell"] = new Struck([1, 2, 2.76f, 4.07f, 5.4f], [1, 0.3f, 0.3f, 0.12f, 0.08f],
            Ring: 5, Damping: 0.7f, Knock: 0.03f, Beating: 1.4f),
        ["harp"] = Struck.String(9, pluckedAt: 0.36f, dullness: 1.5f) with { Ring = 3 },
        ["guitar"] = Struck.String(14, pluckedAt: 0.19f, dullness: 1.35f) with { Ring = 2.4f, Knock = 0.2f, Release = 0.35f },
        ["banjo"] = Struck.String(14, pluckedAt: 0.12f, dullness: 0.9f) with { Ring = 0.9f, Knock = 0.3f },
        ["pizzicato"] = Struck.String(9, pluckedAt: 0.24f, dullness: 1.2f) with { Ring = 0.55f, Knock = 0.25f },
        ["piano"] = Struck.String(12, pluckedAt: 0.13f, dullness: 1.75f) with { Ring = 4.5f, Beating = 0.5f, Release = 0.6f },
        ["bass"] = Struck.String(9, pluckedAt: 0.22f, dullness: 1.3f) with { Ring = 1.5f, Knock = 0.15f, Release = 0.2f },

        ["flute"] = new Sustained([1, 0.35f, 0.14f, 0.05f, 0.02f], Attack: 0.06f, Release: 0.14f, Vibrato: 0.006f, Breath: 0.22f),
        ["ocarina"] = new Sustained([1, 0.04f, 0.07f, 0.01f], Attack: 0.04f, Release: 0.12f, Vibrato: 0.007f, Breath: 0.16f),
        ["clarinet"] = new Sustained([1, 0.05f, 0.55f, 0.08f, 0.25f, 0.05f, 0.09f, 0.02f, 0.03f], 0.04f, 0.1f, 0.002f, Breath: 0.08f),
        ["bassoon"] = new Sustained(Sustained.Slope(20, 0.8f), 0.035f, 0.08f, 0.003f, Breath: 0.04f) { Body = [480, 1150] },
        ["horn"] = new Sustained(Sustained.Slope(12, 1.5f), 0.08f, 0.2f, 0.002f, Breath: 0.03f) { Body = [420] },
        ["accordion"] = new Sustained(Sustained.Slope(14, 1.25f), 0.04f, 0.08f, 0, Players: 2) { Body = [900] },
        ["cello"] = new Sustained(Sustained.Slope(24, 1.2f), 0.13f, 0.25f, 0.007f, Breath: 0.07f) { Body = [230, 520, 1400] },
        ["strings"] = new Sustained(Sustained.Slope(18, 1.45f), 0.45f, 0.8f, 0.004f, Players: 3) { Body = [450, 1300] },
        ["choir"] = new Sustained(Sustained.Slope(12, 1.9f), 0.5f, 0.9f, 0.007f, Breath: 0.12f, Players: 4) { Body = [450, 800, 2700] },
        ["glass"] = new Sustained([1, 0.2f, 0, 0.08f], Attack: 0.7f, Release: 1.4f, Vibrato: 0, Players: 2),
    };

    /// <summary>Overtones above this are left out: they only make a sound hard.</summary>
    protected const float Brightest = 7500;

    /// <summary>One note at the common loudness, with whatever rings on after it.</summary>
    public float[] Play(float hertz, float seconds, Dice dice) => Sound(hertz, seconds, dice).Levelled();

    /// <summary>
    /// The wave may outlast the seconds asked for: a vibes note at 262 Hz has no Release and takes
    /// its full 4 s, however short the note.
    /// </summary>
    protected abstract float[] Sound(float hertz, float seconds, Dice dice);
}
