/*
 * Exercises the playing, preloading, unloading and hiding of animations, mostly on the "Plant"
 * object of the flipbooks scene. The constructor enters that scene and waits for its atlases
 * before it looks the plant up. Tests that must look in mid-play start a wait with Await and step
 * on themselves, while the others use PlayOut to reach the end. Two things serve as evidence:
 * which child sprites are live, and whether the texture of the "blossom" material is set.
 */
namespace Game.Tests;

public sealed class FlipbookTests : CoreTest
{
    private readonly MultiObjectAnimation _plant;

    public FlipbookTests()
    {
        Enter("flipbooks");
        StepUntil(() => Globals.Instance.AtlasesLoaded);
        _plant = Find<MultiObjectAnimation>("Plant");
    }

    /// <summary>
    /// Its texture shows whether an atlas is in place: null after an unload, set again by a play or
    /// a preload.
    /// </summary>
    private static Material Blossom => Assets.Need<SpriteCollection>("blossom").Material;

    /// <summary>
    /// The query is lazy, so it reads the sprites afresh at each assertion.
    /// </summary>
    private IEnumerable<string> Shown => _plant.Animators.Where(child => child.Sprite.IsLive).Select(child => child.Owner.Name);

    [Fact]
    public void A_play_that_is_taken_over_never_ends()
    {
        var first = Await(_plant.Play("Nod"));
        Step(3);
        var second = Await(_plant.Play("Nod"));
        // The first wait is still open 30 frames after the second has ended, so code that follows
        // a replaced play does not run.
        StepUntil(() => second.IsFinished);
        Step(30);

        Assert.False(first.IsFinished);
        Assert.Equal(["Nod"], Shown);
    }

    [Fact]
    public void A_trigger_handler_stays_until_it_is_replaced()
    {
        List<int> heard = [];
        PlayOut(_plant.Play("Nod", onTrigger: frame => heard.Add(frame.Int)));
        PlayOut(_plant.Play("Nod"));
        // The handler of the first play also serves the second, giving 7 twice. This one replaces
        // it and is heard in the third play alone: the fourth adds neither 0 nor 7.
        _plant.DoOnTrigger(() => heard.Add(0));
        PlayOut(_plant.Play("Nod"));
        PlayOut(_plant.Play("Nod"));

        Assert.Equal([7, 7, 0], heard);
    }

    [Fact]
    public void An_overlay_hides_after_its_callback_and_a_missing_one_holds_nobody_up()
    {
        var wink = _plant.GetAdditional("Wink")!.Owner;
        var shownAtTheEnd = false;
        // The callback notes whether the overlay is still active, which proves that hiding comes
        // after it.
        PlayOut(_plant.PlayAdditional("Wink", () => shownAtTheEnd = wink.Active, hideAfterFinish: true));
        PlayOut(_plant.PlayAdditional("Sneeze"));

        Assert.Equal((true, false), (shownAtTheEnd, wink.Active));
        Assert.Equal(["Sway"], Shown);
        // Claiming the fault is part of the check, since Dispose would otherwise fail the test
        // over it.
        Assert.Equal(["Add animation::Sneeze, not finded"], TakeFaults());
    }

    [Theory]
    [InlineData("Streamed")]
    [InlineData("Preloaded")]
    [InlineData("Bundled")]
    public void The_old_animation_covers_for_a_flipbook_until_it_starts(string name)
    {
        List<int> heard = [];
        var play = Await(_plant.Play(name, onTrigger: frame => heard.Add(frame.Int)));
        // No frame has passed since the play began, so the old animation must still be live here.
        Assert.Contains("Sway", Shown);

        StepUntil(() => play.IsFinished);
        Assert.Equal([name], Shown);
        Assert.Equal([3], heard);
    }

    [Theory]
    [InlineData("Streamed")]
    [InlineData("Preloaded")]
    [InlineData("Bundled")]
    public void A_flipbook_that_is_shown_still_appears_and_can_then_play(string name)
    {
        _plant.ActivateAnimation(name, true);
        Step(5);
        Assert.Equal([name], Shown);
        // Showing the flipbook must not use it up: the play has to reach its end, or PlayOut times
        // out.
        PlayOut(_plant.Play(name));
    }

    [Fact]
    public void A_streamed_movie_shows_every_frame_with_its_atlas_and_replays_only_after_hiding()
    {
        var movie = _plant.GetMainAnimator("Streamed")!;
        List<(int Frame, string? Atlas)> seen = [];
        var play = Await(_plant.Play("Streamed"));
        // The predicate runs once before each step, so it doubles as a sampler of what is visible
        // in that frame.
        StepUntil(() =>
        {
            if (movie.Sprite.IsLive)
                seen.Add((movie.CurrentFrame, movie.Sprite.Material?.Texture?.Name));
            return play.IsFinished;
        });
        // Integer division gives the atlas: frames 0 to 11 use atlas 0 and 12 to 23 use atlas 1.
        // Distinct folds together a frame that was sampled more than once.
        Assert.Equal(Enumerable.Range(0, 24).Select(frame => (frame, (string?)$"Movies/bloom_atlas{frame / 12}")), seen.Distinct());

        // The movie has ended but is still shown, so this play is ignored and its wait stays open.
        // After Stop the texture is gone and the same call plays to its end.
        var ignored = Await(_plant.Play("Streamed"));
        Step(60);
        Assert.False(ignored.IsFinished);
        _plant.Stop();
        Assert.Null(Blossom.Texture);
        PlayOut(_plant.Play("Streamed"));
    }

    [Fact]
    public void A_movie_from_bytes_completes_once_after_all_its_runs()
    {
        var (began, ends) = (Clock.Time, new List<float>());
        Find<AtlasMovieFromBytes>("FromBytes").Play(() => ends.Add(Clock.Time - began));
        // 150 frames are five seconds, well past the expected two, so a second completion would be
        // caught by Assert.Single.
        Step(150);

        Assert.Equal(2, Assert.Single(ends), 0.1f);
        Assert.Equal("Movies/bloom_atlas1", Blossom.Texture?.Name);
    }

    [Theory]
    [InlineData("Nod")]
    [InlineData("Preloaded")]
    public void A_preload_outlasts_a_play(string played)
    {
        // Cleared first, so that the last assertion can only be met by a texture set during this
        // test.
        Blossom.Texture = null;
        var preload = Await(_plant.PreloadMain("Preloaded"));
        PlayOut(_plant.Play(played));

        Assert.True(preload.IsFinished);
        Assert.NotNull(Blossom.Texture);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_play_right_after_an_unload_gets_its_atlas_back(bool byHiding)
    {
        PlayOut(_plant.Play("Preloaded"));
        if (byHiding)
            _plant.Stop();
        else
            _plant.UnloadMain("Preloaded");
        Assert.Null(Blossom.Texture);

        Texture? atStart = null;
        // The texture is read in the start callback because it must be back when the play begins,
        // not merely by its end.
        PlayOut(_plant.Play("Preloaded", onStart: () => atStart = Blossom.Texture));
        Assert.NotNull(atStart);
    }

    [Fact]
    public void A_single_movie_keeps_its_picture_until_its_own_state_comes_true()
    {
        var card = Find<MeshView>("Png");
        // Neither hiding the card nor another state may clear the texture; "Seen" does it, even
        // though the card is inactive.
        card.Owner.Active = false;
        SceneEventsManager.Instance.SetState("Other", true);
        Assert.NotNull(card.Material!.Texture);

        SceneEventsManager.Instance.SetState("Seen", true);
        Assert.Null(card.Material.Texture);
    }

    [Fact]
    public void A_raw_picture_looks_like_the_picture_it_was_made_from()
    {
        var raw = Find<MeshView>("Raw");
        raw.Owner.Active = true;
        // Equal sizes let the two be compared value by value, with a mean difference of up to 5
        // allowed for lossy packing.
        var decoded = raw.Material!.Texture!.Decode().Scaled(32, 32);
        var source = Find<MeshView>("Tex").Material!.Texture!.Decode().Scaled(32, 32);

        Assert.InRange(decoded.Rgba.Zip(source.Rgba, (a, b) => Math.Abs(a - b)).Average(), 0, 5);
    }

    [Fact]
    public void Raw_blocks_interleave_rows_before_columns_and_can_punch_holes()
    {
        // Every block runs from opaque red to opaque blue. The second lies below the first, and the third, which has a hole, beside it.
        byte[] plain = [0, 0, 0, 0, 0x00, 0xfc, 0x1f, 0x80];
        var raw = Enumerable.Repeat(plain, RawPicture.Length / 8).SelectMany(block => block).ToArray();
        (raw[8], raw[16], raw[20]) = (0b1100, 0b10, 1);
        // With eight bytes to a block, byte 8 opens the second and byte 16 the third. 0b1100
        // leaves (0, 4) red and turns (1, 4) blue; bytes 16 and 20 together make (4, 0) clear.
        var picture = RawPicture.Decode(raw)!;

        Assert.Equal([new Color(1, 0, 0), new Color(0, 0, 1), Color.Clear], new[] { picture.At(0, 4), picture.At(1, 4), picture.At(4, 0) });
        // One block short gives null, not an exception.
        Assert.Null(RawPicture.Decode(raw[8..]));
    }

    [Fact]
    public void A_bundled_flipbook_goes_blank_when_unloaded_and_plays_again_after_that()
    {
        var movie = _plant.GetMainAnimator("Bundled")!;
        PlayOut(_plant.Play("Bundled"));
        movie.Owner.Need<IAtlasMovie>().Unload();
        // The blank clip need not come at once, so time is given for it.
        Step(100);
        Assert.Equal("empty", movie.CurrentClip!.Name);

        PlayOut(_plant.Play("Bundled"));
        Assert.Equal("Open", movie.CurrentClip!.Name);
    }

    [Fact]
    public void An_atlas_loader_may_come_from_a_template()
    {
        Enter("late-loader");
        StepUntil(() => Globals.Instance.AtlasesLoaded);
        Assert.Equal(["late-atlases"], Globals.Instance.LevelBundles.Keys);
    }
}
