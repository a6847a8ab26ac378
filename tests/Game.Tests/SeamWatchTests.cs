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
    [InlineData(true)]
    [InlineData(false)]
    public void A_sheet_over_him_that_goes_when_he_goes_hides_him(bool covered)
    {
        using var player = new Player("location3");
        var said = new StringWriter();
        var watch = new SeamWatch(player.Sight, said);
        player.UntilInControl();
        player.Until(() => Ziv.Instance.SpriteAnimator.Sprite.IsLive, 30);
        var hero = Ziv.Instance.SpriteAnimator.Sprite;
        var picture = Scenes.FindAll<Sprite>().First(sprite => sprite.IsLive && sprite.Collection != hero.Collection);

        // A black sheet before him and far larger than he is, as a shut door is.
        var sheet = new SceneObject("Sheet", hero.Owner.Parent).Add<Sprite>(it => it.Show(picture.Collection!, picture.Id));
        sheet.Color = Color.Black;
        sheet.Scale = new Vector2(hero.Bounds.Size.Length() * 4 / MathF.Max(picture.Bounds.Size.X, 0.01f) * picture.Scale.X);
        sheet.Owner.Position = hero.Owner.Position - new Vector3(0, 0, 1);
        sheet.Owner.Position += new Vector3(hero.Bounds.Center - sheet.Bounds.Center, 0);
        sheet.Owner.Active = covered;
        Watch(player, watch, 3);
        Assert.True(sheet.Bounds.Contains(hero.Bounds.Min) && sheet.Bounds.Contains(hero.Bounds.Max));

        Ziv.Instance.Hide();
        sheet.Owner.Active = false;
        Watch(player, watch, 3);
        Assert.Equal(!covered, said.ToString().Contains("vanished"));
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
