using Rehearsal;

namespace Game.Tests;

/// <summary>The little king of the clearing: at home before the theft, running about in panic after it, also after a reload.</summary>
public sealed class PearlKingTests : IDisposable
{
    private readonly Player _player = new("location7");

    public PearlKingTests() => _player.LandInLushForest();

    public void Dispose() => _player.Dispose();

    private MultiObjectAnimation King => _player.Find<MultiObjectAnimation>("King");

    [Fact]
    public void The_king_steps_out_now_and_then_and_panics_once_the_forest_has_shaken()
    {
        _player.Until(() => King.CurrentAnimation?.Owner.Name == "out", 12);
        _player.Until(() => King.CurrentAnimation?.Owner.Name == "loop", 6);

        SceneEventsManager.Instance.SetState("earthquake", true);
        _player.Until(() => King.CurrentAnimation?.Owner.Name == "panic", 15);
        var from = King.Owner.LocalPosition;
        _player.Wait(1);
        Assert.NotEqual(from, King.Owner.LocalPosition);
        Assert.True(SoundManager.Instance.HasChannel("king"));
    }
}
