/*
 * Keeps three looping wind channels in step with where Ziv stands. Once loading is done, a
 * coroutine starts the loops and then polls his x once a second, crossfading them whenever he
 * enters or leaves the cave. Far to the right it fades all three to silence, and it brings them
 * back when he returns.
 */
namespace Game;

/// <summary>The wind: a hard blizzard on the open field, a soft one in the fire cave, and none beyond the lamp-man's door.</summary>
public sealed class SO_loc5_WindSfx : StoryScript
{
    private const float PollSeconds = 1;
    private const float FadeSeconds = 1;
    private const float SettleSeconds = 2;

    private Voice _windSoft = null!, _windHard = null!, _wind = null!;
    private float _volume = 0.2f;
    /// <summary>
    /// _inCave is the side last mixed for, and _switch holds off new changes while a fade settles.
    /// </summary>
    private bool _inCave, _switch, _off;

    /// <summary>In the fire cave, where the rocks keep the worst of it off.</summary>
    public static bool ZivInCave => HeroX is > 42 and < 65;

    private static float HeroX => Hero.Owner.Position.X;

    public void Switch()
    {
        (_switch, _off, _inCave) = (true, false, ZivInCave);
        // With _volume at 0.2, the cave gets hard 0, soft 0.2 and wind 0.1; the field gets 0.2, 0
        // and 0.2.
        var (hard, soft, wind) = _inCave ? (0f, _volume, _volume / 2) : (_volume, 0f, _volume);
        _windHard.FadeTo(hard, FadeSeconds);
        _windSoft.FadeTo(soft, FadeSeconds);
        _wind.FadeTo(wind, FadeSeconds);
        After(SettleSeconds, () => _switch = false);
    }

    public void SwitchOff()
    {
        _switch = true;
        foreach (var voice in new[] { _windHard, _windSoft, _wind })
            voice.FadeTo(0, FadeSeconds);
        _off = true;
        After(SettleSeconds, () => _switch = false);
    }

    protected override void OnFirstFrame() => Run(Blow());

    private Steps Blow()
    {
        yield return Globals.Instance.WaitForLoad();
        yield return Seconds(2);
        (_windSoft, _windHard, _wind) = (Channel("windsoft"), Channel("windhard"), Channel("wind"));
        Sounds.SetChannelVolume("wind", _volume);
        Sounds.PlaySoundLoop("wind", "Weter");
        Sounds.PlaySoundLoop("windsoft", "WiewgaSoft");
        Sounds.PlaySoundLoop("windhard", "WiewgaHard");
        Sounds.SetChannelVolume("windsoft", 0);
        // Starts as the field mix, matching _inCave at false, so if Ziv begins in the cave the
        // first poll crossfades.
        Sounds.SetChannelVolume("windhard", _volume);
        while (true)
        {
            yield return Seconds(PollSeconds);
            Poll();
        }
    }

    private void Poll()
    {
        if (!_switch && ZivInCave != _inCave)
            Switch();
        if (!_switch && HeroX > 111)
            SwitchOff();
        // The gap between 107 and 111 keeps the wind from flickering on and off at the threshold.
        if (_off && HeroX < 107)
            Switch();
    }

    private static Voice Channel(string name) => Sounds.AddChannel(name, SoundManager.MixerGroups.Loop);
}
