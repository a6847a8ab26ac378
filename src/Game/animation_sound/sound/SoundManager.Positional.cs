namespace Game;

// Sounds that come from somewhere. None starts while the manager is muted. The 'fade' of each form has no effect.
public sealed partial class SoundManager
{
    private const float OneShotSeconds = 1;

    private static SceneObject Ears => FollowingCamera.Instance.Owner;

    /// <summary>On a named channel, as the camera hears it.</summary>
    public Voice? PlaySound2D(string channel, string soundName, CircleArea sndArea, bool loop = false, float volumeCoef = 1) =>
        PlaySound2D(channel, soundName, sndArea, Ears, loop, pan: true, volumeCoef: volumeCoef);

    /// <summary>On a named channel, made if need be. None when it played a one-shot or nothing.</summary>
    public Voice? PlaySound2D(
        string channel, string soundName, CircleArea sndArea, SceneObject obj,
        bool loop = false, bool pan = false, float fade = 0, float volumeCoef = 1)
    {
        Log.Info($"AUDIO= Try play sound 2d::{channel}::{soundName}");
        if (!CanPlay || _mute || Need(soundName) is not { } sound || PlayedAsOneShot(sound, sndArea, obj, loop || pan))
            return null;
        var voice = GetChannelAudio(channel) ?? AddChannel(channel, loop ? MixerGroups.Loop : MixerGroups.Sfx);
        Start(voice, sound, loop);
        KeepPlaced(voice, sndArea, obj, volumeCoef);
        return voice;
    }

    /// <summary>On a channel of its own, whose name it returns; none when it played a one-shot or nothing.</summary>
    /// <param name="loop">Above 0, the seconds to loop for.</param>
    public string? PlaySound2D(
        string soundName, CircleArea sndArea, SceneObject obj, float loop = 0, bool pan = false, float fade = 0, float volumeCoef = 1)
    {
        if (!CanPlay || _mute || !_soundLib.TryGetValue(soundName, out var sound) || PlayedAsOneShot(sound, sndArea, obj, loop > 0 || pan))
            return null;
        var channel = $"{sound.Name}{Chance.Index(0, 1000)}";
        if (HasChannel(channel))
            return null;

        var voice = AddChannel(channel);
        Start(voice, sound, loop > 0);
        Delay.Instance.InvokeWithDelay(() => RemoveChannel(channel), loop > 0 ? loop : sound.Length);
        KeepPlaced(voice, sndArea, obj, volumeCoef);
        return channel;
    }

    /// <summary>Once, on a channel of its own, as the camera hears it.</summary>
    public string? PlaySound2D(string soundName, CircleArea sndArea) => PlaySound2D(soundName, sndArea, Ears, pan: true);

    public void PlaySound2DWithDelay(
        float delay, string soundName, CircleArea sndArea, SceneObject obj, float loop = 0, bool pan = false, float fade = 0)
    {
        Log.Info($"AUDIO=play 2d sound with delay::{soundName}::pan::{pan}");
        Delay.Instance.InvokeWithDelay(() => PlaySound2D(soundName, sndArea, obj, loop, pan), delay);
    }

    // A short sound is over before anyone has moved, so it is not worth a channel.
    private bool PlayedAsOneShot(Sound sound, CircleArea area, SceneObject listener, bool needsChannel)
    {
        if (needsChannel || sound.Length > OneShotSeconds)
            return false;
        SfxAudio.PlayOneShot(sound, area.VolumeFor(listener));
        return true;
    }

    private void KeepPlaced(Voice voice, CircleArea area, SceneObject listener, float volumeCoef) =>
        Delay.Instance.InvokeUntil(() => area.Place(voice, listener, volumeCoef * SfxVolume), () => voice.Exists());
}
