namespace Game;

/// <summary>
/// The lamp-man's radio. Each of its two antennas stands on one of six stations; a tap moves one on by a station, and his
/// smack throws both anywhere but onto the last. Equal stations play as one sound, different ones from either side with
/// noise between. One antenna on the last station sets him whistling, and both on it is the dance.
/// </summary>
public sealed class SO_loc5_Radio : StoryScript
{
    public const int Stations = 6;

    /// <summary>The station of his dance tune.</summary>
    public const int Disco = 5;

    public const string LeftChannel = "radio_left", RightChannel = "radio_right", StereoChannel = "radio_stereo";
    private const string Noise = "noise", NoiseLoop = "noiseloop", Whistle = "whisling", Tentacles = "tentacles";
    private const string AquaChange = "aquachange";

    public required MultiObjectAnimation Radio, Aqua;
    public required ClickBubble AntLeftClickBubble, AntRightClickBubble;
    public required ClickArea AntLClickArea, AntRClickArea;

    /// <summary>The sound of each station, by its number.</summary>
    public required string[] StateSounds;

    private int _stateLeft, _stateRight;
    private bool _transition;

    public int StateLeft => _stateLeft;

    public int StateRight => _stateRight;

    /// <summary>An antenna is on its way to a station, and taps are not taken.</summary>
    public bool InTransition => _transition;

    public bool CanWhisling => _stateLeft == Disco || _stateRight == Disco;

    public bool CanDance => _stateLeft == Disco && _stateRight == Disco;

    /// <summary>Bound to the left antenna.</summary>
    public void TurnLeft() => Turn(right: false);

    /// <summary>Bound to the right antenna.</summary>
    public void TurnRight() => Turn(right: true);

    /// <summary>Both antennas to stations at random, never the dance; each side leans to a station of its own.</summary>
    public void Smack()
    {
        var left = Chance.Index(0, Stations);
        var right = Chance.Index(0, Stations);
        SwitchTo(left == Disco ? 3 : left, right: false);
        SwitchTo(right == Disco ? 2 : right, right: true);
    }

    public void SwitchTo(int stateId, bool right)
    {
        _transition = true;
        Sfx(AntennaCreak());
        Sfx(AntennaCreak(), at: 0.5f);
        Sounds.PlaySoundWithDelay(Noise, "noise_loop", 0.51f);
        After(1.5f, () => Sounds.StopChannel(Noise));

        if (right)
            _stateRight = stateId;
        else
            _stateLeft = stateId;
        PlayRadioSound(right ? RightChannel : LeftChannel, stateId);
        HideAntenna(right);
        CheckDisco();
        Radio.PlayAdditional(AntennaClip(right, stateId), () => _transition = false);
    }

    public void ActivateControl(bool activate)
    {
        AntLeftClickBubble.Enabled = AntRightClickBubble.Enabled = activate;
        AntLClickArea.Owner.Active = AntRClickArea.Owner.Active = activate;
    }

    public void HideAntens()
    {
        HideAntenna(right: false);
        HideAntenna(right: true);
    }

    public void On()
    {
        if (_stateLeft == _stateRight)
        {
            Sounds.PlayChannel(StereoChannel, loop: true);
            return;
        }
        Sounds.PlayChannel(LeftChannel, loop: true);
        Sounds.PlayChannel(RightChannel, loop: true);
    }

    /// <summary>For scene data: silences the stations and their noise.</summary>
    public void Off()
    {
        foreach (var channel in new[] { LeftChannel, RightChannel, StereoChannel, Noise, NoiseLoop })
            Sounds.StopChannel(channel);
    }

    protected override void OnFirstFrame() => Run(TuneIn());

    private static string AntennaClip(bool right, int stateId) => $"ant_{(right ? 'r' : 'l')}_to{stateId + 1}";

    private static string AntennaCreak() => $"l05_cave_antenna-{Chance.Index(1, 5)}";

    private static void MakeChannel(string name, SoundManager.MixerGroups group, float? volume = null, float? pan = null)
    {
        Sounds.AddChannel(name, group);
        if (volume is { } share)
            Sounds.SetChannelVolume(name, share);
        if (pan is { } side)
            Sounds.SetChannelPan(name, side);
    }

    private Steps TuneIn()
    {
        yield return Globals.Instance.WaitForLoad();
        MakeChannel(LeftChannel, SoundManager.MixerGroups.Loop, 1, -1);
        MakeChannel(RightChannel, SoundManager.MixerGroups.Loop, 1, 1);
        MakeChannel(StereoChannel, SoundManager.MixerGroups.Loop, 1);
        MakeChannel(Noise, SoundManager.MixerGroups.Sfx, 0.3f);
        MakeChannel(NoiseLoop, SoundManager.MixerGroups.Loop, 0.1f);
        MakeChannel(Whistle, SoundManager.MixerGroups.Loop, 0.4f);
        MakeChannel(Tentacles, SoundManager.MixerGroups.Loop);
        ReadAntennas();
        if (!State("disco"))
            yield break;
        ActivateControl(false);
        (_stateLeft, _stateRight) = (Disco, Disco);
        if (!State("head"))
            Sounds.SetChannelVolume(StereoChannel, 2);
    }

    // A save keeps the antennas where they stood, and the stations go with them.
    private void ReadAntennas()
    {
        for (var station = 0; station < Stations; station++)
        {
            if (Radio.GetAdditional(AntennaClip(false, station)) is { Owner.Active: true })
                _stateLeft = station;
            if (Radio.GetAdditional(AntennaClip(true, station)) is { Owner.Active: true })
                _stateRight = station;
        }
    }

    private void Turn(bool right)
    {
        if (_transition)
            return;
        var next = ((right ? _stateRight : _stateLeft) + 1) % Stations;
        DisableBubbles();
        SwitchTo(next, right);
    }

    // Once the player has found the antennas, the bubbles have done their work; the antennas themselves still take taps.
    private void DisableBubbles()
    {
        AntLeftClickBubble.Enabled = AntRightClickBubble.Enabled = false;
        AntLClickArea.Owner.Active = AntRClickArea.Owner.Active = true;
    }

    private void HideAntenna(bool right)
    {
        for (var station = 0; station < Stations; station++)
            Radio.ActivateAdditional(AntennaClip(right, station), false);
    }

    private void PlayRadioSound(string channel, int state)
    {
        Log.Info($"LOCAL= play radio sound, channel::{channel}, state::{state}");
        if (_stateLeft == _stateRight)
        {
            Sounds.StopChannel(NoiseLoop);
            Sounds.RemoveChannel(RightChannel);
            Sounds.RemoveChannel(LeftChannel);
            Sounds.PlaySoundLoop(StereoChannel, StateSounds[state]);
            Sounds.SetChannelVolume(StereoChannel, 2);
            return;
        }
        Sounds.StopChannel(StereoChannel);
        Sounds.AddChannel(LeftChannel);
        Sounds.AddChannel(RightChannel);
        Sounds.PlaySoundLoop(channel, StateSounds[state]);
        Sounds.PlaySoundLoop(NoiseLoop, "noise_loop");
    }

    private void CheckDisco()
    {
        if (CanDance)
        {
            ActivateControl(false);
            SetState("disco");
            if (State("fish"))
            {
                Aqua.Play("disco");
                Sounds.PlayChannel("show", loop: true);
            }
            else
            {
                Aqua.Play("change");
                Loop(AquaChange, "l05_cave_s03_fish_color_change_loop");
            }
            DropHint("antens");
            DropHint("cave");
            Sounds.StopChannel(Whistle);
            Sounds.StopChannel(Tentacles);
            Sounds.SetChannelVolume(StereoChannel, 2);
        }
        else if (CanWhisling)
        {
            Sounds.PlaySoundLoop(Whistle, "l08d_sound_52-piping");
            Sounds.PlaySoundLoop(Tentacles, "l08d_sound_52-tentacles");
        }
        else
        {
            Sounds.StopChannel(Whistle);
            Sounds.StopChannel(Tentacles);
        }
    }
}
