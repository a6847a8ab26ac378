/*
 * Checks loading, positional sound, channels, music and sequences of the sound manager by stepping
 * through clips of known length. The constructor places a listener and a circular area, fills a
 * bank with blank sounds and plays out the first load, which takes 30 frames. Tests therefore
 * start with the manager ready, and turn clip lengths into frames at 30 a second.
 */
namespace Game.Tests;

public sealed class SoundManagerTests : CoreTest
{
    private readonly SoundManager _sound;
    private readonly SceneObject _listener;
    private readonly CircleArea _area;

    public SoundManagerTests()
    {
        (_sound, _listener) = (SoundManager.Instance, new SceneObject("Listener"));
        _area = new SceneObject("Well").Add<CircleArea>(area => area.Radius = 10);
        new SceneObject("SoundBank").Add<SoundBank>(bank =>
        {
            // "drip" is in both lists with different lengths, so its length tells which list won.
            bank.CommonSounds = [Sound.Blank("drip", 1), Sound.Blank("a", .1f), Sound.Blank("b", .1f), Sound.Blank("c", .1f)];
            bank.LocationSounds = [Sound.Blank("drip", 9), Sound.Blank("echo", 2)];
        });
        PlayOut(_sound.LoadSfx());
    }

    [Fact]
    public void Only_a_fresh_manager_takes_a_second_and_a_common_sound_wins()
    {
        Assert.Equal(30, Clock.Frame);
        _sound.AddChannel("wind");
        // The second load is ready after a single step, and the channel added before it is gone.
        _sound.LoadSfx();
        Assert.False(_sound.SoundManagerReady);
        Step();

        Assert.True(_sound.SoundManagerReady);
        Assert.Equal(["mus", "sfx"], _sound.Channels.Keys.Order());
        Assert.Equal(1, _sound.GetSoundLength("drip"));
    }

    /// <summary>
    /// The pan runs against the listener's x: 0.4 at -5 and -0.4 at 5. At 20, outside the radius of
    /// 10, it stops at -0.8 and the volume is 0.
    /// </summary>
    [Theory]
    [InlineData(-5, 0.375f, 0.4f)]
    [InlineData(5, 0.375f, -0.4f)]
    [InlineData(20, 0, -0.8f)]
    public void A_positional_sound_follows_its_listener(float x, float volume, float pan)
    {
        var voice = _sound.PlaySound2D("well", "drip", _area, _listener, loop: true)!;
        // The listener moves after the sound has started, so the values must be updated as it
        // plays. Its depth of -500 does not count as distance, or all would be silent.
        _listener.Position = new Vector3(x, 0, -500);
        Step();

        Assert.Equal("loop", voice.Group?.Name);
        Assert.Equal(volume, voice.Volume, 1e-3f);
        Assert.Equal(pan, voice.Pan, 1e-3f);
    }

    [Fact]
    public void Only_a_long_sound_gets_a_channel_and_only_for_its_length()
    {
        // One second is too short for a channel. The two seconds of "echo" earn one that is there
        // after 59 frames and gone after 60.
        Assert.Null(_sound.PlaySound2D("drip", _area, _listener));
        var channel = _sound.PlaySound2D("echo", _area, _listener)!;
        Step(59);
        Assert.True(_sound.HasChannel(channel));
        Step();
        Assert.False(_sound.HasChannel(channel));
    }

    [Fact]
    public void Chatter_never_repeats_itself_and_ends_quietly_with_its_scene()
    {
        _sound.AddChannel("crowd");
        _sound.PlayRndSoundLoop("crowd", ["a", "b", "c"], -1, 0);
        List<string?> heard = [];
        // A clip of 0.1 seconds lasts three frames, so each turn samples the next clip.
        for (var turn = 0; turn < 30; turn++, Step(3))
            heard.Add(_sound.GetChannelClipName("crowd"));
        _sound.ResetSoundManager();
        // A loop that outlived the reset would have these frames to log an error, which Dispose
        // would report.
        Step(10);

        Assert.Equal("a", heard[0]);
        Assert.Equal(3, heard.Distinct().Count());
        // Zipping the list with itself shifted by one compares each clip with its successor.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void Music_fades_in_to_its_level_and_an_unknown_name_leaves_it_playing()
    {
        _sound.PlayMusic("menu", 1, 0.3f);
        Step(35);
        _sound.PlayMusic("../Music/credits");
        // The fade ended after 30 frames, so the unknown name has to leave both clip and volume
        // alone, and without logging an error.
        Step(2);

        Assert.Equal((true, "menu"), (_sound.isMusicPlayed, _sound.MusAudio.Clip?.Name));
        Assert.Equal((0.3f, 0.3f), (_sound.MusVolume, _sound.MusAudio.Volume));
    }

    [Fact]
    public void Sequences_play_in_turn_until_they_are_stopped()
    {
        const string Played = "AUDIO=Play sfx sound::";
        List<(string Sound, int Frame)> heard = [];
        var began = Clock.Frame;
        Log.Enabled = true;
        // An entry that starts with the prefix yields one pair and others yield none; frames count
        // from the start of the test.
        Log.Written += entry => heard.AddRange(entry.Text.StartsWith(Played) ? [(entry.Text[Played.Length..], Clock.Frame - began)] : []);
        var channel = _sound.AddChannel("band");

        _sound.PlaySfxSequence(["drip", "a", "echo", "b"]);
        _sound.Run(_sound.PlaySequenceWithDelays([new("c", 0.5f), new("c", 0)]));
        _sound.PlayLoopSequence("band", ["drip", "a"]);
        Step(31);
        Assert.Equal("a", channel.Clip!.Name);
        Step(5);
        // This comes at frame 36. "echo" began at 33 and lasts 60 frames, so "b" was due at 93 and
        // must stay unheard, although the test runs on to 126. The looping channel has by then
        // returned to "drip" and keeps that clip.
        _sound.StopAllSequences();
        Step(90);

        Assert.Equal("drip", channel.Clip.Name);
        Assert.Equal([("drip", 0), ("c", 0), ("c", 15), ("a", 30), ("echo", 33)], heard);
    }
}
