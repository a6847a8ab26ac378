/*
 * Checks on the cave that its music volume survives repeated loads and that the hero cannot pass
 * the sleeper.
 */
using Rehearsal;

namespace Game.Tests;

public sealed class CaveTests : IDisposable
{
    private readonly Player _player = new("location2");

    public CaveTests() => _player.UntilInControl();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_music_is_lowered_once_however_often_the_cave_is_loaded()
    {
        for (var loads = 0; loads < 3; loads++)
        {
            _player.Relaunch();
            _player.UntilInControl();
            Assert.Equal(0.1f, SoundManager.Instance.MusVolume);
            // Saving the lowered state feeds it into the next load, where a second lowering would
            // show as less than 0.1.
            SaveManager.Instance.Save();
        }
    }

    [Fact]
    public void Neither_keys_nor_taps_get_past_the_sleeper()
    {
        _player.Press(Key.Right, 4);
        _player.Click(Camera.Main!.WorldToScreen(new Vector2(-1, -3)));
        _player.Wait(2);

        Assert.InRange(_player.Sight.HeroX, -6.8f, -6.3f);
    }
}
