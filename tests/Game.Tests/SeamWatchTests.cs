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
        Assert.Equal(said, Kinds(heard));
    }

    // A black cloth: whole and in front, a thin strip across him whose bounds alone hold him, and whole but behind him.
    [Theory]
    [InlineData(.06f, 0f, -1f, "")]
    [InlineData(.004f, 45f, -1f, "vanished")]
    [InlineData(.06f, 0f, 1f, "vanished")]
    public void Only_paper_that_lies_over_all_of_him_hides_him(float thickness, float angle, float nearer, string said)
    {
        using var player = new Player("location3");
        var heard = new StringWriter();
        var watch = new SeamWatch(player.Sight, heard);
        player.UntilInControl();
        player.Until(() => Ziv.Instance.SpriteAnimator.Sprite.IsLive, 30);
        Watch(player, watch, 10);

        new SceneObject("Cover")
        {
            Position = Ziv.Instance.Owner.Position + new Vector3(0, 0, nearer),
            LocalAngle = angle,
            LocalScale = new Vector3(0.05f, thickness, 1),
        }.Add<Sprite>(sheet => sheet.Show(Assets.Need<SpriteCollection>("blackout"), Assets.Need<SpriteCollection>("blackout").IdOf("cloth")));
        Watch(player, watch, 2);
        Ziv.Instance.Hide();
        Watch(player, watch, 2);

        Assert.Equal(said, Kinds(heard));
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

    [Fact]
    public void He_may_shrink_to_a_speck_and_go()
    {
        using var player = new Player("location3");
        var heard = new StringWriter();
        var watch = new SeamWatch(player.Sight, heard);
        player.UntilInControl();
        player.Until(() => Ziv.Instance.SpriteAnimator.Sprite.IsLive, 30);
        Watch(player, watch, 10);

        for (var size = 1f; size > 0.05f; size *= 0.9f)
        {
            Ziv.Instance.Owner.LocalScale = new Vector3(size, size, 1);
            Watch(player, watch, 1);
        }
        Ziv.Instance.Hide();
        Watch(player, watch, 2);

        Assert.Equal("", Kinds(heard));
    }

    // What each seam was, without where and in whom.
    private static string Kinds(StringWriter heard) => string.Join(", ",
        heard.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(": ", 2)[1].Split(':', ' ')[0]));

    [Fact]
    public void The_menu_between_his_going_and_his_coming_back_makes_it_a_new_start()
    {
        using var player = new Player("location3");
        var said = new StringWriter();
        var watch = new SeamWatch(player.Sight, said);
        player.UntilInControl();
        player.Until(() => Ziv.Instance.SpriteAnimator.Sprite.IsLive, 30);
        Watch(player, watch, 10);
        Ziv.Instance.Hide();
        Watch(player, watch, 10);

        Globals.Instance.LoadScene("MainMenu");
        player.Until(() => Scenes.Current == "MainMenu", 30);
        Watch(player, watch, 10);
        player.Continue();
        player.UntilInControl();
        player.Until(() => Ziv.Instance.SpriteAnimator.Sprite.IsLive, 30);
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
