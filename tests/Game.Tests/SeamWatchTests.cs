/*
 * Hides, covers, shrinks and shows the hero, and checks which seams a SeamWatch reports. Watching
 * starts a Player in a scene and calls the watch after each frame it runs; the watch writes to a
 * StringWriter, which Kinds boils down to words such as "vanished, back". Tests make their changes
 * between calls to Frames, so changes with no call between them reach the watch in the same frame.
 */
using Rehearsal;

namespace Game.Tests;

public sealed class SeamWatchTests
{
    [Fact]
    public void A_relaunch_forgets_where_he_went_missing()
    {
        using var watching = new Watching("location3");
        // The watch outlives the relaunch, so it has to be told to drop what it remembers of the
        // hero.
        watching.Player.Game.Launched += watching.Watch.Forget;
        Ziv.Instance.Hide();
        watching.Frames(10);
        Assert.Equal("vanished", watching.Kinds);

        watching.Player.Game.Launch("location3");
        watching.Player.UntilInControl();
        watching.Frames(10);
        // The text heard is not cleared by the relaunch, so the same single word means that
        // nothing was added, neither a second "vanished" nor a "back".
        Assert.Equal("vanished", watching.Kinds);
    }

    [Theory]
    [InlineData("GuruSeat/Guru", "Bubble1", "")]
    [InlineData("GuruSeat/Guru", "MegaBubble", "")]
    [InlineData("Ass", "KickAss", "doubled")]
    public void A_picture_of_him_in_a_bubble_is_not_a_second_Ziv(string actor, string clip, string said)
    {
        using var watching = new Watching("location2");
        var played = false;
        watching.Player.Find<MultiObjectAnimation>(actor).PlayAdditional(clip, () => played = true);
        // Ends when the callback has run or after 30 seconds of frames; the assertion on played
        // keeps a clip that never got there from passing as silence.
        for (var frame = 0; !played && frame < Clock.FramesIn(30); frame++)
            watching.Frames(1);

        Assert.True(played);
        Assert.Equal(said, watching.Kinds);
    }

    // A black cloth: whole and in front, a thin strip across him whose bounds alone hold him, and whole but behind him.
    [Theory]
    [InlineData(.06f, 0f, -1f, "")]
    [InlineData(.004f, 45f, -1f, "vanished")]
    [InlineData(.06f, 0f, 1f, "vanished")]
    public void Only_paper_that_lies_over_all_of_him_hides_him(float thickness, float angle, float nearer, string said)
    {
        using var watching = new Watching("location3");
        var cloth = Cloth(thickness, nearer);
        // Turned by 45 degrees, a thin strip 4 units long has bounds of about 2.8 by 2.8 units,
        // though it covers only the diagonal.
        cloth.Owner.LocalAngle = angle;
        watching.Frames(2);
        Ziv.Instance.Hide();
        watching.Frames(2);

        Assert.Equal(said, watching.Kinds);
    }

    // He comes back in the frame that a black cloth over him goes, or with nothing over him the frame before.
    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "vanished, back")]
    public void He_may_come_back_from_behind_paper(bool covered, string said)
    {
        using var watching = new Watching("location3");
        var cloth = Cloth(.06f, -1);
        // Uncovered, the cloth is off from the start, so his hiding is reported and his return
        // too.
        cloth.Owner.Active = covered;
        watching.Frames(2);
        Ziv.Instance.Hide();
        watching.Frames(10);

        // No frame runs between these two lines: the watch last saw the cloth over him and next
        // sees him without it.
        cloth.Owner.Active = false;
        Ziv.Instance.Show();
        watching.Frames(2);

        Assert.Equal(said, watching.Kinds);
    }

    // A black cloth over him, as a shut door is, that goes in the frame he goes; or none.
    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "vanished")]
    public void A_sheet_over_him_that_goes_when_he_goes_hides_him(bool covered, string said)
    {
        using var watching = new Watching("location3");
        var cloth = Cloth(.06f, -1);
        cloth.Owner.Active = covered;
        watching.Frames(3);
        Ziv.Instance.Hide();
        // Follows Hide with no frame between, so the watch never sees the cloth gone while he is
        // still shown. In the uncovered case it changes nothing.
        cloth.Owner.Active = false;
        watching.Frames(3);

        Assert.Equal(said, watching.Kinds);
    }

    [Fact]
    public void He_may_shrink_to_a_speck_and_go()
    {
        using var watching = new Watching("location3");
        // Runs 29 frames, from full size down to 0.9 to the 28th power, about 0.052, so he is
        // hidden at a twentieth of his size.
        for (var size = 1f; size > 0.05f; size *= 0.9f)
        {
            Ziv.Instance.Owner.LocalScale = new Vector3(size, size, 1);
            watching.Frames(1);
        }
        Ziv.Instance.Hide();
        watching.Frames(2);

        Assert.Equal("", watching.Kinds);
    }

    [Fact]
    public void The_menu_between_his_going_and_his_coming_back_makes_it_a_new_start()
    {
        using var watching = new Watching("location3");
        Ziv.Instance.Hide();
        watching.Frames(10);

        Globals.Instance.LoadScene("MainMenu");
        watching.Player.Until(() => Scenes.Current == "MainMenu", 30);
        watching.Frames(10);
        watching.Player.Continue();
        watching.Player.UntilInControl();
        watching.Player.Until(() => Ziv.Instance.SpriteAnimator.Sprite.IsLive, 30);
        watching.Frames(10);

        // Only "back" is ruled out, since his going before the menu may well have been reported.
        Assert.DoesNotContain("back", watching.Kinds);
    }

    // Black, 4 units wide, centred on him.
    private static Sprite Cloth(float thickness, float nearer)
    {
        // The cloth takes his position once and does not follow him; only its depth differs, by
        // nearer.
        var pictures = Assets.Need<SpriteCollection>("blackout");
        return new SceneObject("Cloth")
        {
            Position = Ziv.Instance.Owner.Position + new Vector3(0, 0, nearer),
            LocalScale = new Vector3(0.05f, thickness, 1),
        }.Add<Sprite>(sheet => sheet.Show(pictures, pictures.IdOf("cloth")));
    }

    /// <summary>A location with the hero standing in view, and a seam watch that has seen him for some frames.</summary>
    private sealed class Watching : IDisposable
    {
        /// <summary>
        /// Gathers everything since the start. Kinds takes from each line the word after the first
        /// ": ", up to a colon or space, so "a: vanished b" gives "vanished"; a line without ": "
        /// would throw.
        /// </summary>
        private readonly StringWriter _heard = new();

        public Watching(string scene)
        {
            Player = new Player(scene);
            Watch = new SeamWatch(Player.Sight, _heard);
            Player.UntilInControl();
            Player.Until(() => Ziv.Instance.SpriteAnimator.Sprite.IsLive, 30);
            // The watch must have seen him before a test hides him, or there would be nothing to
            // miss.
            Frames(10);
        }

        public Player Player { get; }

        public SeamWatch Watch { get; }

        /// <summary>What each seam was, without where and in whom.</summary>
        public string Kinds => string.Join(", ", _heard.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(": ", 2)[1].Split(':', ' ')[0]));

        public void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                // One frame at a time, so that the watch misses none. Waits made directly on
                // Player do not call the watch.
                Player.Frames(1);
                Watch.AfterFrame();
            }
        }

        public void Dispose() => Player.Dispose();
    }
}
