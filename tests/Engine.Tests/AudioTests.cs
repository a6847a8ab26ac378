/*
 * Plays tones through a Voice and measures what comes out. Listen attaches the Mix as the audio
 * output, steps the game one frame at a time and draws that frame's samples, left and right
 * interleaved; Side and Peak then pick a channel and its height. Hum peaks at 0.5, the base of the
 * expected levels. One test attaches no output at all, to show that playing time does not depend
 * on it.
 */
namespace Engine.Tests;

public sealed class AudioTests : StageTest
{
    private const int Rate = 48000;

    private readonly Mix _mix = new(Rate);
    private readonly Voice _voice;
    /// <summary>
    /// The sfx group is 6 dB down, which halves the level.
    /// </summary>
    private readonly Mixer _mixer = new(("sfx", -6));

    public AudioTests() => _voice = new SceneObject("Speaker").Add<Voice>();

    /// <summary>
    /// Each side is scaled by the square root of 1 - pan or 1 + pan. At pan 0.5 that gives 0.5 ×
    /// √0.5 = 0.354 left and 0.5 × √1.5 = 0.612 right, so the total power stays the same.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 0.5, 0.5, 400)]
    [InlineData(0.5, 0, 1, 0.25, 0.25, 400)]
    [InlineData(1, -1, 1, 0.707, 0, 400)]
    [InlineData(1, 0.5, 1.5, 0.354, 0.612, 600)]
    public void VolumePanAndPitchApplyFromTheFirstSample(float volume, float pan, float pitch, float left, float right, int hertz)
    {
        _voice.Clip = Hum();
        _voice.Play();
        (_voice.Volume, _voice.Pan, _voice.Pitch) = (volume, pan, pitch);

        var heard = Listen(15);

        Assert.Equal(left, Peak(heard, 0), 0.01f);
        Assert.Equal(right, Peak(heard, 1), 0.01f);
        // Fifteen frames are half a second, so half the hertz in cycles; the one at the edge may
        // go uncounted.
        Assert.InRange(Side(heard, 0).Zip(Side(heard, 0).Skip(1)).Count(pair => pair is ( < 0, >= 0)), hertz / 2 - 1, hertz / 2);
    }

    [Fact]
    public void LoopsAndStopsMakeNoClick()
    {
        (_voice.Clip, _voice.Loop) = (Hum(), true);
        _voice.Play();

        // Seventy frames are 2.3 s, so the one-second clip passes its loop point twice.
        var looped = Listen(70);
        _voice.Stop();
        var all = Side([.. looped, .. Listen(10)], 0);

        Assert.Equal(0.5f, Peak(looped[^2000..], 0), 0.01f);
        Assert.Equal(0, all[^1]);
        // The steepest step of this tone is 0.5 × τ × 400 / 48000, about 0.026. A cut at the loop
        // or at the stop would exceed that plus its 5% of slack.
        Assert.InRange(all.Zip(all.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.5f * MathF.Tau * 400 / Rate * 1.05f);
    }

    /// <summary>
    /// The sound is 100 samples at 100 a second, so 30 frames, or 15 at double pitch. Its reader
    /// throws, so the test also fails if anything asks for the samples.
    /// </summary>
    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 15)]
    public void PlayingKeepsGameTimeWithoutADeviceOrItsSamples(float pitch, int frames)
    {
        (_voice.Clip, _voice.Pitch) = (new Sound("unread", 100, 1, 100, () => throw new InvalidOperationException()), pitch);
        _voice.Play();
        Step(frames - 1);
        Assert.True(_voice.IsPlaying);
        Step();
        Assert.False(_voice.IsPlaying);
    }

    [Fact]
    public void OneShotsOverlapSurviveUnloadingAndNeverClip()
    {
        var hum = Hum();
        _voice.Volume = 0.5f;
        _voice.PlayOneShot(hum, 0.5f);
        _voice.PlayOneShot(hum);
        Listen(1);
        hum.Unload();
        // Volume 0.5 on a tone of 0.5 gives 0.25; the shots add half of that and the whole of it,
        // 0.375 together, and go on after the unload.
        Assert.Equal(0.375f, Peak(Listen(2), 0), 0.01f);

        for (var i = 0; i < 9; i++)
            _voice.PlayOneShot(hum);
        // Nine more shots would add up to over 2, but the output must be held just below 1.
        Assert.InRange(Peak(Listen(5), 0), 0.9f, 0.96f);
    }

    /// <summary>
    /// Grouped, 0.5 is halved by the sfx level to 0.25, and silencing the main volume removes it.
    /// Ungrouped, the voice keeps 0.5 whatever the main volume; its own mute still works.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false, 0.25)]
    [InlineData(true, Mixer.Silence, false, 0)]
    [InlineData(false, Mixer.Silence, false, 0.5)]
    [InlineData(false, 0, true, 0)]
    public void OnlyGroupedVoicesPassThroughTheMixer(bool grouped, float mainVolume, bool mute, float peak)
    {
        (_voice.Group, _voice.Mute, _mixer.MainVolume) = (grouped ? _mixer.Group("sfx") : null, mute, mainVolume);
        _voice.PlayOneShot(Hum());
        Assert.Equal(peak, Peak(Listen(3), 0), 0.01f);
    }

    [Fact]
    public void A_long_recording_is_read_off_the_game_thread_and_heard_a_moment_later()
    {
        const int Seconds = 3;
        // Stays -1 until the reader has run, then holds the thread it ran on.
        var readOn = -1;
        var tone = new Sound("long", 32000, 1, Seconds * 32000, () =>
        {
            readOn = Environment.CurrentManagedThreadId;
            return [.. Enumerable.Range(0, Seconds * 32000).Select(i => (short)(Math.Sin(Math.Tau * 400 * i / 32000) * short.MaxValue / 2))];
        });
        Assert.False(tone.Preload);
        (_voice.Clip, _voice.Loop) = (tone, true);
        _voice.Play();

        // The worker's pace is the machine's, not the game's.
        var heard = Listen(1);
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // Waits by real time, for at most 20 s. The voice loops, so it is still sounding however
        // late the samples come.
        while (Peak(heard, 0) == 0 && waited.Elapsed.TotalSeconds < 20)
            heard = Listen(1);

        Assert.NotEqual(-1, readOn);
        Assert.NotEqual(Environment.CurrentManagedThreadId, readOn);
        Assert.Equal(0.5f, Peak(heard[^2000..], 0), 0.01f);
    }

    /// <summary>
    /// One second holds exactly 400 cycles, so the end meets the start without a step when looped.
    /// </summary>
    private static Sound Hum() => new("hum", 32000, 1, 32000, () =>
        [.. Enumerable.Range(0, 32000).Select(i => (short)(Math.Sin(Math.Tau * 400 * i / 32000) * short.MaxValue / 2))]);

    private static float[] Side(float[] samples, int side) => [.. samples.Where((_, i) => i % 2 == side)];

    private static float Peak(float[] samples, int side) => Side(samples, side).Max(Math.Abs);

    private float[] Listen(int frames)
    {
        // Two channels at 48000 over 30 frames a second make 3200 numbers a frame.
        const int PerFrame = 2 * Rate / Clock.FrameRate;
        var samples = new float[frames * PerFrame];
        Audio.Output = _mix;
        for (var i = 0; i < frames; i++)
        {
            // The frame comes first, so that changes made to the voice are in the samples drawn
            // for it.
            Step();
            _mix.Fill(samples.AsSpan(i * PerFrame, PerFrame));
        }
        Audio.Output = null;
        return samples;
    }
}
