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

    [Theory]
    [InlineData("GuruSeat/Guru", "Bubble1", "")]
    [InlineData("GuruSeat/Guru", "MegaBubble", "")]
    [InlineData("Ass", "KickAss", "doubled")]
    public void A_picture_of_him_in_a_bubble_is_not_a_second_Ziv(string actor, string clip, string said)
    {
        using var player = new Player("location2");
        var heard = new StringWriter();
        var watch = new SeamWatch(player.Sight, heard);
        player.UntilInControl();
        player.Until(() => Ziv.Instance.SpriteAnimator.Sprite.IsLive, 30);

        var played = false;
        player.Find<MultiObjectAnimation>(actor).PlayAdditional(clip, () => played = true);
        for (var frame = 0; !played && frame < Clock.FramesIn(30); frame++)
            Watch(player, watch, 1);

        Assert.True(played);
        Assert.Equal(said, string.Join(", ", heard.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(": ")[1])));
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
