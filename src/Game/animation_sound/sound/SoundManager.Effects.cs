/*
 * Starts the scene's sounds by name, each looked up in `_soundLib`. Plain effects go as one-shots
 * to the shared effects channel, while the forms that take a channel name hand the sound to
 * `Start` on that channel, which must already exist. Delayed forms wait either on a `Delay` timer
 * or in a routine given to `Run`, and look the name up only when the wait is over, in whatever
 * library is loaded by then.
 */
namespace Game;

public sealed partial class SoundManager
{
    /// <summary>The everyday effect. It overlaps whatever else is playing, and is dropped while no scene is ready.</summary>
    public void PlaySound(string soundName, float volumeCoef = 1)
    {
        // Readiness is tested first, so a name asked for too early logs no error.
        if (!CanPlay || Need(soundName) is not { } sound)
            return;
        SfxAudio.PlayOneShot(sound, SfxVolume * volumeCoef);
        Log.Info($"AUDIO=Play sfx sound::{soundName}");
        if (!sound.Preload)
            Delay.Instance.InvokeWithDelay(sound.Unload, sound.Length);
    }

    /// <summary>In place of what the channel was playing.</summary>
    public void PlaySound(string channelName, string soundName)
    {
        if (GetChannelAudio(channelName) is { } channel && _soundLib.TryGetValue(soundName, out var sound))
            Start(channel, sound, loop: false);
        else
            Log.Error($"AUDIO=Sound not finded::{soundName}");
    }

    /// <param name="duration">Above 0, the seconds after which the channel stops.</param>
    public void PlaySoundLoop(string channelName, string soundName, float duration = -1)
    {
        if (GetChannelAudio(channelName) is not { } channel || !_soundLib.TryGetValue(soundName, out var sound))
            return;
        Start(channel, sound, loop: true);
        if (duration > 0)
            Delay.Instance.InvokeWithDelay(() => StopChannel(channelName), duration);
    }

    /// <summary>
    /// The duration counts from the start of the loop: delay 2 and duration 5 stop the channel 7
    /// seconds after the call.
    /// </summary>
    public void PlaySoundLoopWithDelay(string channelName, string soundName, float delay, float duration = -1) =>
        Delay.Instance.InvokeWithDelay(() => PlaySoundLoop(channelName, soundName, duration), delay);

    public void PlayRndSound(string[] soundNames, float volume = 1) => PlaySound(Chance.Pick(soundNames), volume);

    /// <summary>
    /// Asks neither the library nor `CanPlay`, and unloads the clip after its length whatever its
    /// `Preload` says.
    /// </summary>
    public void PlayAudioClip(Sound clip, float volumeCoef = 1)
    {
        SfxAudio.PlayOneShot(clip, SfxVolume * volumeCoef);
        Delay.Instance.InvokeWithDelay(clip.Unload, clip.Length);
    }

    public float GetSoundLength(string soundName)
    {
        if (_soundLib.TryGetValue(soundName, out var sound))
            return sound.Length;
        Log.Error($"AUDIO=Sound not finded::{soundName}");
        // With zero, `PlaySequence` goes on to its next name without a real pause.
        return 0;
    }

    public void PlaySoundWithDelay(string soundName, float delay) => Run(PlaySoundDelay(soundName, delay));

    public void PlaySoundWithDelay(string channel, string soundName, float delay) =>
        Run(PlaySoundDelayInChannel(channel, soundName, delay));

    public void PlaySoundsWithDelay(IReadOnlyDictionary<string, float> clips)
    {
        // Each sound gets its own routine, so delays of 1 and 3 mean 1 and 3 seconds from this
        // call, not 1 and 4.
        foreach (var (soundName, delay) in clips)
            PlaySoundWithDelay(soundName, delay);
    }

    public Steps PlaySoundDelay(string soundName, float delay)
    {
        yield return Wait.Seconds(delay);
        PlaySound(soundName);
    }

    public Steps PlaySoundDelayInChannel(string channel, string soundName, float delay)
    {
        yield return Wait.Seconds(delay);
        PlaySound(channel, soundName);
    }

    private Sound? Need(string soundName)
    {
        if (!_soundLib.TryGetValue(soundName, out var sound))
            Log.Error($"AUDIO=Sound not finded::{soundName}::{false}");
        // Null after a failed lookup, which ends the caller's pattern match.
        return sound;
    }
}
