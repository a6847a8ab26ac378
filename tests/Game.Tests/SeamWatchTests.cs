using Rehearsal;

namespace Game.Tests;

public sealed class SeamWatchTests
{
    [Fact]
    public void A_relaunch_forgets_where_he_went_missing()
    {
        using var player = new Player("location3");
        var said = new StringWriter();
        var watch = new SeamWatch(player.Sight, said);
        player.Game.Launched += watch.Forget;
        player.UntilInControl();
        player.Until(() => Ziv.Instance.SpriteAnimator.Sprite.IsLive, 30);
        Watch(player, watch, 10);
        Assert.Equal("", said.ToString());

        Ziv.Instance.Hide();
        Watch(player, watch, 10);
        Assert.Contains("vanished", said.ToString());

        player.Game.Launch("location3");
        player.UntilInControl();
        Watch(player, watch, 10);
        Assert.DoesNotContain("back after", said.ToString());
    }

    private static void Watch(Player player, SeamWatch watch, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            player.Frames(1);
            watch.AfterFrame();
        }
    }
}
