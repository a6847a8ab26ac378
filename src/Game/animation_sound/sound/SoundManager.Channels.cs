/*
 * Keeps voices by name in Channels, each a component on the manager's own object. Both public
 * AddChannel overloads lead to the private one, which returns the voice already there or adds one
 * and routes it to a mixer group. The methods that play, stop or adjust a channel find it through
 * GetChannelAudio, so an unknown name or a destroyed voice counts as no channel: setters do
 * nothing and number getters give -1. RemoveCustomChannels clears out all but the effects and
 * music channels.
 */
namespace Game;

// A call on a channel that is not there does nothing.
public sealed partial class SoundManager
{
    public enum MixerGroups
    {
        /// <summary>
        /// Routed to the "sfx" group, just as Sfx is.
        /// </summary>
        None,
        Sfx,
        Loop,
        Music,
    }

    public Dictionary<string, Voice> Channels { get; } = [];

    /// <summary>A name that is taken gives the existing channel, unchanged.</summary>
    public Voice AddChannel(string channelName, MixerGroups mixerGroup = MixerGroups.Sfx) =>
        AddChannel(channelName, mixerGroup switch { MixerGroups.Loop => "loop", MixerGroups.Music => "music", _ => "sfx" }, Log.Info);

    /// <summary>By the group's name, as a save holds it.</summary>
    public Voice AddChannel(string channelName, string? mixerGroup) => AddChannel(channelName, mixerGroup ?? "", Log.Error);

    /// <summary>
    /// Looks at the name only, so a voice that was destroyed but is still listed counts here,
    /// though not in GetChannelAudio.
    /// </summary>
    public bool HasChannel(string channelName) => Channels.ContainsKey(channelName);

    public Voice? GetChannelAudio(string? channelName) =>
        channelName != null && Channels.TryGetValue(channelName, out var channel) && channel.Exists() ? channel : null;

    public string? GetChannelClipName(string channelName) => GetChannelAudio(channelName)?.Clip?.Name;

    public void RemoveChannel(string channelName)
    {
        Log.Info($"AUDIO=Remove channel::{channelName}");
        if (!Channels.Remove(channelName, out var channel))
            return;
        // The clip is reached through the voice, so it is unloaded before the voice is destroyed.
        channel.Clip?.Unload();
        channel.Destroy();
    }

    public void RemoveCustomChannels()
    {
        foreach (var (name, channel) in Channels)
        {
            Log.Info(IsCustom(name) ? $"AUDIO=ChannelDeleted::{name}" : $"AUDIO=ChannelPassed::{name}");
            // Removing an entry while looping over a Dictionary is allowed in current .NET, but
            // adding one here would make the loop throw.
            if (IsCustom(name) && Channels.Remove(name))
                channel.Destroy();
        }
    }

    /// <summary>Lists the channels in the log.</summary>
    public void GetChannels()
    {
        Log.Info($"AUDIO= Channels count::{Channels.Count}");
        foreach (var name in Channels.Keys)
            Log.Info($"AUDIO=channel::{name}, clip::{GetChannelClipName(name)}");
    }

    /// <summary>The channel and its clip stay.</summary>
    public void StopChannel(string channelName)
    {
        if (GetChannelAudio(channelName) is not { } channel)
            return;
        channel.Clip?.Unload();
        channel.Stop();
        channel.Loop = false;
    }

    /// <summary>Plays the channel's last clip again.</summary>
    public void PlayChannel(string channelName, bool loop)
    {
        // The clip stays on the voice after StopChannel, which is what lets a stopped channel play
        // again. A channel that has had no clip is left alone.
        if (GetChannelAudio(channelName) is { Clip: { } clip } channel)
            Start(channel, clip, loop);
    }

    public void SetChannelPan(string channelName, float pan) => GetChannelAudio(channelName)?.Pan = pan;

    public void SetChannelPitch(string channelName, float pitch) => GetChannelAudio(channelName)?.Pitch = pitch;

    /// <summary>As a share of the effects volume.</summary>
    public void SetChannelVolume(string channelName, float volume) => GetChannelAudio(channelName)?.Volume = SfxVolume * volume;

    /// <summary>
    /// The effects volume is already in this figure. With SfxVolume at 0.5, setting 0.8 stores 0.4,
    /// and handing that 0.4 back to SetChannelVolume would store 0.2.
    /// </summary>
    public float GetChannelVolume(string channelName) => GetChannelAudio(channelName)?.Volume ?? -1;

    public float GetChannelPitch(string channelName) => GetChannelAudio(channelName)?.Pitch ?? -1;

    public float GetChannelPan(string channelName) => GetChannelAudio(channelName)?.Pan ?? -1;

    private static bool IsCustom(string channelName) => channelName is not (EffectsChannel or MusicChannel);

    /// <summary>
    /// The caller chooses how a taken name is logged: as information for the enum overload, as an
    /// error for the one that takes a group's name.
    /// </summary>
    private Voice AddChannel(string name, string group, Action<string> complain)
    {
        if (Channels.TryGetValue(name, out var existing))
        {
            complain($"AUDIO=This channel already exist::{name}");
            // The group asked for is ignored here, and the voice keeps the one it has.
            return existing;
        }
        Log.Info($"AUDIO=Add channel::{name}");
        // When the mixer gives null for the group, the voice goes to "sfx"; without a mixer it has
        // no group.
        return Channels[name] = Owner.Add<Voice>(voice => voice.Group = Mixer?.Group(group) ?? Mixer?.Group("sfx"));
    }

    private void Start(Voice channel, Sound sound, bool loop)
    {
        (channel.Clip, channel.Loop, channel.Mute) = (sound, loop, _mute);
        // Played only after the mute state is copied, so that a sound started while _mute is set
        // is silent from its beginning.
        channel.Play();
    }
}
