/*
 * Saves the volumes, the current music and the state of each other channel, and brings them back
 * in that order. SoundData owns a table of ChannelData by channel name; each entry recreates its
 * own channel through the SoundManager.
 */
using System.Collections;

namespace Game;

public sealed partial class SaveManager
{
    [Serializable]
    public sealed class SoundData : ISelfChecking
    {
        public Hashtable Channels = [];
        public float SfxVolume, MusVolume;
        public bool IsMusicPlaying;
        public string? MusicClipName, MusicClip;

        public SoundData(SoundManager sound)
        {
            // Music is kept in the fields below instead, so the table holds just the channels that
            // ChannelData can rebuild.
            foreach (var (name, voice) in sound.Channels.Where(channel => channel.Key is not ("mus" or "sfx")))
            {
                Channels[name] = new ChannelData(voice, name);
                Log.Info($"SAVE= SaveChannel::{name}");
            }
            (SfxVolume, MusVolume, IsMusicPlaying) = (sound.SfxVolume, sound.MusVolume, sound.isMusicPlayed);
            MusicClipName = IsMusicPlaying ? sound.GetChannelClipName("mus") : null;
            Log.Info($"SAVE= music is playing::{IsMusicPlaying}");
        }

        /// <summary>
        /// The table check also runs the IsSound of each ChannelData in it.
        /// </summary>
        bool ISelfChecking.IsSound => SaveLayout.IsTableOf<ChannelData>(Channels);

        internal void Restore(SoundManager sound)
        {
            (sound.SfxVolume, sound.MusVolume) = (SfxVolume, MusVolume);
            // Applied before the channels are restored, since each of them then sets its own final
            // volume.
            sound.ApplyVolume();
            if (IsMusicPlaying)
                RestoreMusic(sound);
            // A Hashtable has no dependable order; sorting by name recreates the channels in the
            // same order on each load.
            foreach (var channel in Channels.Values.Cast<ChannelData>().OrderBy(channel => channel.ChannelName, StringComparer.Ordinal))
                channel.Restore(sound);
        }

        private void RestoreMusic(SoundManager sound)
        {
            // Music that the game no longer has is logged and skipped, and the channels are still
            // restored.
            if (!Assets.Has<Sound>($"Sound/Music/{MusicClipName}"))
            {
                Log.Error($"SAVE= Unknown music::{MusicClipName}");
                return;
            }
            sound.PlayMusic(MusicClipName!, 0, 1);
            Log.Info($"SAVE= Load music::{MusicClipName}");
        }
    }

    [Serializable]
    public sealed class ChannelData(Voice source, string name) : ISelfChecking
    {
        public string ChannelName = name;
        public string? ClipName = source.Clip?.Name;
        public float Volume = source.Volume, Pan = source.Pan, Pitch = source.Pitch;
        public bool Loop = source.Loop, IsPlaying = source.IsPlaying;
        public string? MixerGroup = source.Group?.Name;

        /// <summary>
        /// The name is needed for sorting and for adding the channel. A pitch of 99.5 passes; 100,
        /// infinity and NaN fail, as comparing NaN is false.
        /// </summary>
        bool ISelfChecking.IsSound => ChannelName != null && Math.Abs(Pitch) < 100;

        /// <summary>A channel that was playing a sound once comes back silent.</summary>
        internal void Restore(SoundManager sound)
        {
            Log.Info($"SAVE= LoadChannel::{ChannelName}, clip::{ClipName}");
            // Example: a stored volume of 0.4 goes back as 0.4, where applying an effects volume
            // of 0.5 again would give 0.2.
            var voice = sound.AddChannel(ChannelName, MixerGroup ?? "");

            // Straight to the voice: the stored volume already has the effects volume in it.
            (voice.Pan, voice.Pitch, voice.Volume) = (Pan, Pitch, Volume);
            if (IsPlaying && Loop && ClipName != null)
                sound.PlaySoundLoop(ChannelName, ClipName, -1);
        }
    }
}
