namespace Game;

public sealed partial class SoundManager
{
    /// <summary>Chatter: the first sound, then any other, and so on until the channel is removed. Stopping it only skips a sound.</summary>
    /// <param name="duration">Above 0, the seconds after which no further sound starts.</param>
    /// <param name="inDelay">The gap between two sounds.</param>
    public void PlayRndSoundLoop(string channelName, string[] soundNames, float duration, float inDelay) =>
        Run(RndSoundLoop(channelName, soundNames, duration, inDelay));

    public void PlaySfxSequence(string[] soundNames) => Run(PlaySequence(soundNames));

    public void PlayLoopSequence(string channel, string[] soundNames) => Run(PlaySequenceLoop(channel, soundNames));

    /// <summary>Also drops delayed sounds and a music start that is still pending.</summary>
    public void StopAllSequences()
    {
        StopRoutines();
        SfxAudio.Stop();
    }

    public Steps RndSoundLoop(string channelName, string[] soundNames, float duration, float inDelay)
    {
        if (GetChannelAudio(channelName) is not { } channel)
        {
            Log.Error($"AUDIO=RndSoundLoop not started::{channelName}");
            yield break;
        }

        var end = duration > 0 ? Clock.Time + duration : float.PositiveInfinity;
        for (var index = 0; Clock.Time < end; index = (index + Chance.Index(1, soundNames.Length)) % soundNames.Length)
        {
            // Asked first: the loop outlives its scene, and the next scene's library need not know its sounds.
            if (!channel.Exists())
            {
                Log.Info($"AUDIO=RndSoundLoop stoped::{channelName}");
                yield break;
            }
            if (!_soundLib.TryGetValue(soundNames[index], out var sound))
            {
                Log.Error($"AUDIO=Sound not finded, RndSoundLoop stoped::{soundNames[index]}");
                yield break;
            }
            Start(channel, sound, channel.Loop);
            yield return Wait.Seconds(sound.Length + inDelay);
        }
    }

    public Steps PlaySequence(string[] soundNames)
    {
        foreach (var name in soundNames)
        {
            PlaySound(name);
            yield return Wait.Seconds(GetSoundLength(name));
        }
    }

    public Steps PlaySequenceWithDelays(SequenceData[] sequenceData)
    {
        yield return Wait.Until(() => SoundManagerReady);
        foreach (var (name, delay) in sequenceData)
        {
            PlaySound(name);
            yield return Wait.Seconds(delay);
        }
    }

    public Steps PlaySequenceLoop(string channel, string[] soundNames)
    {
        var voice = GetChannelAudio(channel);
        for (var index = 0; voice.Exists(); index = (index + 1) % soundNames.Length)
        {
            PlaySound(channel, soundNames[index]);
            yield return Wait.Seconds(GetSoundLength(soundNames[index]));
        }
    }

    /// <param name="Delay">Seconds from the start of this sound to the next.</param>
    public readonly record struct SequenceData(string SoundName, float Delay);
}
