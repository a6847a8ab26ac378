namespace Game;

public sealed partial class SoundManager
{
    public bool isMusicPlayed => MusAudio.IsPlaying;

    /// <summary>With a fade time the music rises to <paramref name="fadeOutVolume"/>, which becomes the music volume.</summary>
    public void PlayMusic(string musicName, float fadeOutTime = 0, float fadeOutVolume = 1) =>
        Run(LoadAndPlayMusic(musicName, fadeOutTime, fadeOutVolume));

    public Steps LoadAndPlayMusic(string musicName, float fadeOutTime = 0, float fadeOutVolume = 1)
    {
        yield return Wait.EndOfFrame;
        if (Assets.Load<Sound>($"Sound/Music/{musicName}") is not { } score)
            yield break;

        var music = MusAudio;
        (music.Clip, music.Loop, music.Pan, music.Volume) = (score, true, 0, MusVolume);
        if (fadeOutTime != 0)
        {
            (_musVolume, music.Volume) = (fadeOutVolume, 0);
            music.FadeTo(fadeOutVolume, fadeOutTime);
        }
        music.Play();
    }

    public void StopMusic() => MusAudio.Stop();

    /// <summary>For the rest of the scene the music comes from there.</summary>
    public void SetMusicArea(CircleArea area, SceneObject listener)
    {
        var music = MusAudio;
        Delay.Instance.InvokeWithUpdate(() => area.Place(music, listener, MusVolume), float.PositiveInfinity);
    }
}
