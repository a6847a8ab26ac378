/*
 * Bakes sound recipes and scores with SoundBaker and measures the resulting wave: loudness, pitch,
 * silence, and the join between a loop's end and start. The private Bake writes the recipes,
 * insists on a bake without problems and reads one sound back as floats, which Cut, Hertz and
 * LargestStep then examine. Other tests compare whole waves to see what a sound depends on, or
 * match the text and line of a complaint.
 */
namespace Bakery.Tests;

public sealed class SoundTests : IDisposable
{
    private const string Waltz = "tempo: 60\nbeats: 3\nform: [a, a, a, a, a, a, a]\nsections:\n  a:\n    chords: Dm F\n    ";

    private readonly Kitchen _kitchen = new();

    /// <summary>
    /// Voice is taken out of the plain list and given syllables to say; instruments get a note to
    /// play.
    /// </summary>
    public static TheoryData<string> Sources =>
        [.. Family.All.Keys.Except(["voice"]), "voice ba Du", .. Instrument.All.Keys.Select(name => $"{name} notes=A3")];

    public void Dispose() => _kitchen.Dispose();

    [Theory]
    [MemberData(nameof(Sources))]
    public void EverySourceIsEvenlyLoudAndStartsAndEndsInSilence(string line)
    {
        var wave = Bake($"it: {line}");

        // A very short sound meets the ceiling before it is as loud as the rest.
        Assert.InRange(wave.Loudness(), wave.Peak() > 0.87f ? 0.07f : 0.135f, 0.145f);
        Assert.InRange(wave.Peak(), 0, 0.9f);
        Assert.InRange(Math.Abs(wave[0]) + Math.Abs(wave[^1]), 0, 0.001f);
    }

    [Fact]
    public void AMixPlaysItsLinesAtTheirTimesPitchesAndLevels()
    {
        // The copy at double speed lasts from 1.5 to 2 s at 880 Hz, leaving silence from 1 s on.
        // Its -12 dB is a factor of about 0.25.
        var wave = Bake("a: whistle pitch=A4 breath=0 len=1\nit: [like a, like a speed=2 at=1.5 db=-12]");

        Assert.Equal(440, Hertz(wave, 0.2f, 0.7f), 5f);
        Assert.Equal(0, Cut(wave, 1.1f, 1.4f).Peak(), 0.001f);
        Assert.Equal(880, Hertz(wave, 1.6f, 1.9f), 10f);
        Assert.Equal(0.25f, Cut(wave, 1.5f, 1.9f).Peak() / wave.Peak(), 0.03f);
    }

    [Fact]
    public void ALoopHasNeitherAStepNorADipAtItsSeam()
    {
        // The bell is struck 0.1 s before the loop's end, so most of its ring has to continue at
        // the beginning.
        var wave = Bake("it: [wind pitch=300 gust=0, bell notes=D4 at=3.9 db=-6, all room=.4 loop=4]");
        // Joins the end to the start, as a player hears it when the loop comes round.
        float[] seam = [.. wave[^3200..], .. wave[..3200]];

        Assert.Equal(Wave.Count(4), wave.Length);
        // The jump across the seam may be no larger than steps the wave takes anyway.
        Assert.InRange(Math.Abs(wave[0] - wave[^1]), 0, LargestStep(wave[..3200]));
        Assert.InRange(seam.Loudness() / Cut(wave, 2, 2.2f).Loudness(), 0.7f, 1.8f);
    }

    [Fact]
    public void AScoreFollowsItsChordsAndRingsOnIntoItsOwnBeginning()
    {
        // The dot rests, and digits pick notes of the chord: over Dm, 1 is D and 3 is A; over F
        // they are F and C. Second 41 is the last beat of an F bar, hence C at 523.3 Hz.
        _kitchen.With("a/waltz.score.yaml", "room: 0\n" + Waltz + "ocarina near=D4: . 1 3");
        var wave = Bake("", SoundBaker.MusicFolder + "waltz");

        Assert.Equal(Wave.Count(42), wave.Length);
        foreach (var (second, hertz) in new[] { (1, 293.7f), (2, 440), (4, 349.2f), (41, 523.3f) })
            Assert.Equal(hertz, Hertz(wave, second + 0.3f, second + 0.9f), 5f);
        // The first beat is a rest, so what sounds here is the final C ringing over the seam. In
        // 0.06 s one crossing more or less shifts the result by about 17 Hz, hence the wide
        // tolerance.
        Assert.Equal(523.3f, Hertz(wave, 0, 0.06f), 20f);
    }

    [Fact]
    public void ASoundDependsOnWhatItNamesAndOnNothingElse()
    {
        _kitchen.With("a/x.voices.yaml", "owl: pitch=200").With("a/x.sounds.yaml", "hoot: owl huu");
        var first = Bake("it: like hoot");
        // An unrelated recipe in the same file, even one placed ahead, must not change a single
        // sample.
        Assert.Equal(first, Bake("other: splash\nit: like hoot"));

        // The voice is two steps away, reached through hoot, and its change must still get
        // through.
        _kitchen.With("a/x.voices.yaml", "owl: pitch=300");
        Assert.NotEqual(first, Bake("it: like hoot"));
    }

    /// <summary>
    /// In the bar-line case two of three beats are filled, which is the 0.67 in the message. In the
    /// last case one bar of four beats at tempo 60 gives the 4 s.
    /// </summary>
    [Theory]
    [InlineData("x.sounds.yaml", "a: pop\nb: plop", "(2): 'plop' is no family")]
    [InlineData("x.sounds.yaml", "a: pop pich=3", "(1): 'pich' means nothing")]
    [InlineData("x.sounds.yaml", "a: crack rate=0", "(1): 'rate' must be above 0")]
    [InlineData("x.sounds.yaml", "a: like b", "(1): There is no sound 'b'")]
    [InlineData("x.sounds.yaml", "a: [pop, like a]", "(1): 'a' is made from itself")]
    [InlineData("x.sounds.yaml", "a: voice bla!", "(1): No voice can say '!'")]
    [InlineData("x.sounds.yaml", "a: pop shape=0", "(1): This makes no sound")]
    [InlineData("x.sounds.yaml", "a: score b", "(1): There is no score 'b'")]
    [InlineData("x.score.yaml", Waltz + "harp: D4 E4 | F4", "(7): A bar line falls 0.67 bars in")]
    [InlineData("x.score.yaml", Waltz + "harp: H4", "(7): 'H4' is not a note")]
    [InlineData("x.score.yaml", Waltz + "harp: $gone", "(7): There is no tune 'gone'")]
    [InlineData("x.score.yaml", "{ tempo: 60, form: a, sections: { a: { chords: C, harp: c } } }", "(1): This comes round again after 4 s")]
    public void MistakesAreNamedWithTheirLine(string file, string text, string sentence) =>
        Assert.StartsWith(file + sentence, Assert.Single(_kitchen.With($"a/{file}", text).Bake(new SoundBaker())));

    private static float[] Cut(float[] wave, float from, float to) => wave[Wave.Count(from)..Wave.Count(to)];

    private static float LargestStep(float[] wave) => wave.Zip(wave.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    private static float Hertz(float[] wave, float from, float to)
    {
        // Counts rises through zero, one per cycle of a plain tone: 220 in half a second means 440
        // Hz. Shorter cuts therefore measure more coarsely.
        var cut = Cut(wave, from, to).Below(1000);
        return cut.Zip(cut.Skip(1)).Count(pair => pair is ( < 0, >= 0)) / (to - from);
    }

    /// <summary>The first channel, as the game would read it.</summary>
    private float[] Bake(string recipes, string name = "it")
    {
        Assert.Empty(_kitchen.With("a/test.sounds.yaml", recipes).Bake(new SoundBaker()));
        var sound = Sound.Read(AssetCatalog.Read(_kitchen.Oven.Index).Entry(nameof(Sound), name)!);
        // Samples of the channels are interleaved, so every Channels-th belongs to the first;
        // dividing by 32767 brings them to about -1 to 1.
        return [.. sound.Samples.Where((_, i) => i % sound.Channels == 0).Select(sample => sample / (float)short.MaxValue)];
    }
}
