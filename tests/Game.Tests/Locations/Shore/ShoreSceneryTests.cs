/*
 * Watches the shore's scenery and its independent performers against the clock, mostly by letting
 * simulated seconds pass and reading which animation runs. No player is shared: each test makes
 * its own in a using declaration, either in "location4" itself or through OnStage and OnShore,
 * which load with fixtures. Some actors are found in the loaded scene, others are spawned from
 * fixture templates so that their timing starts at a known moment. The waits within a test add up,
 * so changing one shifts every later check.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>The shore's scenery and the party's own life: the sea, friends in the sky, the banana boat, the barman, the eels, the soul.</summary>
public sealed class ShoreSceneryTests
{
    private static Ziv Hero => Ziv.Instance;

    /// <summary>
    /// For both screen shapes the sweep takes 27 steps in x, 16 in y and 3 zooms, 1296 views, plus
    /// the one wide overview.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Wherever_the_camera_goes_the_night_is_painted_and_the_sea_reaches_the_sand(int width, int height)
    {
        // Lower than this, the beach and the hill cover every x of the scenery.
        const float BelowAllFloors = -13.3f;
        using var player = new Player("location4");
        player.UntilInControl();
        Screen.FitInto(width, height);
        var (sky, sea) = (player.Find<Sprite>("Sky"), player.Find<Sprite>("Deep"));
        // The wheel zooms out no further than 0.9; only the overview, a scripted look, goes to 0.5.
        Look(-6, -4, .5f);
        foreach (var zoom in new[] { .9f, 1.5f, 2 })
        {
            for (var x = -52; x <= 52; x += 4)
            {
                for (var y = -21; y <= 24; y += 3)
                    Look(x, y, zoom);
            }
        }

        void Look(float x, float y, float zoom)
        {
            var seen = ScenerySweep.ViewFrom(player, x, y, zoom);
            // Both are upright rectangles, so holding two opposite corners means holding the whole
            // view.
            Assert.True(sky.Bounds.Contains(seen.Min) && sky.Bounds.Contains(seen.Max), $"the sky leaves a gap at {seen}");
            if (sea.Bounds.Overlaps(seen))
            {
                Assert.True(sea.Bounds.X <= seen.X && sea.Bounds.Max.X >= seen.Max.X, $"the sea ends inside {seen}");
                // The sea need only reach the bottom of the view or -13.3, whichever is higher: a
                // view down to -20 asks for -13.3, one down to -10 asks for -10.
                Assert.True(sea.Bounds.Y <= Math.Max(seen.Y, BelowAllFloors), $"the sea stops short of the sand in {seen}");
            }
        }
    }

    [Fact]
    public void The_sea_ripples_and_turns_sepia_with_the_rest_of_the_world_in_astral_view()
    {
        using var player = OnShore();
        AbilityManager.Instance.EnableAbility(AbilityManager.Abilities.Astral);
        // The same material is watched throughout; astral view changes the shader on it, so the
        // reference stays good.
        var sea = player.Find<Sprite>("Deep").Material!;
        var ripple = sea.Float("_DistortY");
        player.Wait(1);
        Assert.Equal("waves", sea.Shader.Name);
        Assert.NotEqual(ripple, sea.Float("_DistortY"));

        player.OpenAstral();
        Assert.Equal("sepia", sea.Shader.Name);
        player.CloseAstral();
        // Opening shows sepia at once, but closing may take a while to bring the waves back, hence
        // the wait.
        player.Until(() => sea.Shader.Name == "waves", 3);
    }

    [Fact]
    public void Friends_come_out_for_a_hero_without_spikes_and_go_for_good_when_sent_away_while_rainbows_go_on()
    {
        using var player = OnStage();
        var sky = Assets.Need<Template>("Fixtures/SkyFriends").Spawn();
        var (fun, cat, cloud, moon) = (Actor(sky, "Fun"), Actor(sky, "Cat"), Actor(sky, "Cloud"), Actor(sky, "Moon"));
        var (star, rainbow) = (sky.Child("Fun/yoba2")!, sky.Child("Fun/rainbow")!);
        var (rainbows, place) = (0, Vector3.Zero);

        // Running time from the spawn: no star at 29.8 seconds, a star at 30.3, the cat jumping at
        // 33.8 and idle at 34.8.
        Play(29.8f);
        Assert.False(star.Active);
        Play(0.5f);
        Assert.True(star.Active);
        Play(3.5f);
        Assert.Equal("jump", cat.CurrentAnimation?.Owner.Name);
        Play(1);
        Assert.Equal("idle", cat.CurrentAnimation?.Owner.Name);

        // Sent away before the cloud's turn: the cloud never comes, the others go at their next look round.
        sky.Need<RainbowController>().HideFun();
        Play(1.1f);
        Assert.False(star.Active);
        Assert.Equal("hide", cat.CurrentAnimation?.Owner.Name);
        Play(20);
        Assert.Null(cat.CurrentAnimation);
        Assert.All(new[] { cat, cloud, moon }, actor => Assert.DoesNotContain(actor.Animators, it => it.Owner.Active));
        // The total over the whole 55.9 seconds, so rainbows that came after the friends were sent
        // away are counted too.
        Assert.Equal(3, rainbows);
        Assert.True(place is { X: >= -3 and <= 3, Y: >= 2 and <= 4, Z: 50 }, $"a rainbow came out at {place}");

        void Play(float seconds)
        {
            // Steps one frame at a time to catch the moment the rainbow turns active. Only that
            // change counts, so a rainbow that stays up for many frames is one, and its place is
            // read as it appears.
            for (var frame = 0; frame < Clock.FramesIn(seconds); frame++)
            {
                var shown = rainbow.Active;
                player.Frames(1);
                if (!shown && rainbow.Active)
                    (rainbows, place) = (rainbows + 1, rainbow.LocalPosition);
            }
        }
    }

    [Fact]
    public void A_hero_who_comes_with_spikes_sees_no_friends_and_no_rainbow_even_once_they_are_gone()
    {
        using var player = OnStage();
        // Set before the spawn and cleared three frames later, so the sky has to decide by what it
        // saw at its start.
        Hero.SpikesCount = 2;
        var sky = Assets.Need<Template>("Fixtures/SkyFriends").Spawn();
        player.Frames(3);
        Hero.SpikesCount = 0;

        // Runs to 50 seconds, well past the 30 or so at which the first friend comes out for a
        // hero without spikes.
        for (var second = 0; second < 50; second++)
        {
            player.Wait(1);
            Assert.DoesNotContain(sky.Family(), it => it.Active && it.Get<ClipAnimator>() != null);
        }
    }

    [Fact]
    public void The_banana_first_rides_ten_seconds_in_then_turns_at_each_end()
    {
        using var player = OnShore();
        var banana = Actor(Assets.Need<Template>("Fixtures/Banana").Spawn(), "Ride/Banana");
        var ride = banana.Owner.Parent!;

        // Running time: still at 9.7 seconds, riding at 10.4, resting and flipped at -60 by 15.4,
        // riding back at 16.6, and at rest unflipped at 60 by 21.7.
        player.Wait(9.7f);
        Assert.Null(banana.CurrentAnimation);
        player.Wait(0.7f);
        Assert.Equal("run", banana.CurrentAnimation?.Owner.Name);
        Assert.InRange(ride.LocalPosition.X, -60, -1);
        player.Wait(5);
        Assert.Equal((-60f, false, true), (ride.LocalPosition.X, banana.CurrentAnimation != null, banana.FlipX));
        player.Wait(1.2f);
        Assert.Equal("run", banana.CurrentAnimation?.Owner.Name);
        player.Wait(5.1f);
        Assert.Equal((60f, false, false), (ride.LocalPosition.X, banana.CurrentAnimation != null, banana.FlipX));
    }

    [Fact]
    public void A_panic_lets_the_ride_end_and_then_keeps_the_banana_ashore()
    {
        using var player = OnShore();
        var banana = player.Find<MultiObjectAnimation>("Banana");
        var ride = banana.Owner.Parent!;
        // Lands in the middle of a ride, so the panic below comes while the banana is moving and
        // the ride must still finish at -60.
        player.Wait(15);
        Assert.Equal("run", banana.CurrentAnimation?.Owner.Name);
        SceneEventsManager.Instance.SetState("scared", true);

        player.Wait(20);
        Assert.Equal((-60f, false), (ride.LocalPosition.X, banana.CurrentAnimation != null));
        // A banana spawned after the panic must stay ashore too; 70 seconds leaves ample room for
        // the ten-second first start.
        var late = Actor(Assets.Need<Template>("Fixtures/Banana").Spawn(), "Ride/Banana");
        for (var second = 0; second < 70; second++)
        {
            player.Wait(1);
            Assert.Equal((false, false), (banana.CurrentAnimation != null, late.CurrentAnimation != null));
        }
    }

    [Fact]
    public void The_barman_mixes_for_twenty_seconds_and_then_serves_all_night()
    {
        using var player = OnShore();
        var barman = player.Find<MultiObjectAnimation>("Bar");
        Assert.Equal("loop", barman.CurrentAnimation?.Owner.Name);
        // Waits for the first drink to line the test up with the barman's cycle, so that the
        // rounds below measure whole ones.
        player.Until(() => barman.CurrentAnimation?.Owner.Name == "drink", 21);
        foreach (var _ in Enumerable.Range(0, 2))
        {
            player.Until(() => barman.CurrentAnimation?.Owner.Name == "loop", 5);
            // The change must fall between 19.8 and 20.2 seconds after the loop starts, and do so
            // twice in a row.
            player.Wait(19.8f);
            Assert.Equal("loop", barman.CurrentAnimation?.Owner.Name);
            player.Wait(0.4f);
            Assert.Equal("drink", barman.CurrentAnimation?.Owner.Name);
        }
    }

    [Fact]
    public void Eels_wake_in_turn_lean_toward_a_hero_walking_by_and_keep_the_lean()
    {
        using var player = OnStage();
        var eels = Assets.Need<Template>("Fixtures/Eels").Spawn();
        var hero = Hero.Owner.Position;
        var (near, turned, far) = (eels.Child("Near")!, eels.Child("Turned")!, eels.Child("Far")!);
        (near.Position, turned.Position, far.Position) = (hero + new Vector3(3, 0, 0), hero + new Vector3(5, 0, 0), hero + new Vector3(12, 0, 0));
        bool Playing(SceneObject eel) => eel.Need<ClipAnimator>().Playing;
        // Signed lean from upright, so a tilt to the other side reads as a negative angle and can
        // be compared with ranges below zero.
        float Lean(SceneObject eel) => Maths.AngleBetween(0, eel.LocalAngle);

        player.Wait(0.4f);
        // They start one after another: after 0.4 seconds only the nearest plays, after 0.9 all
        // three do.
        Assert.Equal([true, false, false], new[] { near, turned, far }.Select(Playing));
        player.Wait(0.5f);
        Assert.All(new[] { near, turned, far }, eel => Assert.True(Playing(eel)));
        Assert.Equal([0f, 10f, 0f], new[] { near, turned, far }.Select(Lean));

        // He stops at +4, past the near eel at +3 and just short of the turned one at +5. The
        // first now leans back to -1 or beyond, the second adds to its initial 10, and the far one
        // at +12 stays upright.
        player.WalkTo(hero.X + 4, tolerance: 0.2f);
        var leans = new[] { near, turned, far }.Select(Lean).ToArray();
        Assert.InRange(leans[0], -15, -1);
        Assert.InRange(leans[1], 11, 25);
        Assert.Equal(0, leans[2]);

        player.Wait(2);
        // Exact equality: with the hero standing still, no eel may swing back at all.
        Assert.Equal(leans, new[] { near, turned, far }.Select(Lean));
    }

    [Fact]
    public void The_soul_dancing_over_the_party_answers_a_near_hero_in_astral_view()
    {
        using var player = OnShore();
        Depo.StoreType = Depo.StoreTypes.None;
        AbilityManager.Instance.EnableAbility(AbilityManager.Abilities.Astral);
        // Fetched before astral view opens, so the same object can be shown to be inactive in the
        // ordinary view.
        var area = player.Find<ClickArea>("AstralGuyCA").Owner;

        player.WalkTo(-16);
        player.Wait(2);
        Assert.False(area.Active);
        player.OpenAstral();
        player.Tap("AstralGuyCA", seconds: 3);
        player.Until(() => AchivementsManager.Instance.HasAchivement(AchivementsManager.AchivementTypes.ASTRAL_EXPLORER), seconds: 3);
        player.Wait(2);
        Assert.Null(player.Find<MultiObjectAnimation>("AstralGuy").CurrentAnimation);
    }

    /// <summary>
    /// The caller owns the returned player and must dispose it; control has already been reached,
    /// so timing can start at once.
    /// </summary>
    private static Player OnStage()
    {
        var player = new Player("location8", fixtures: true);
        player.UntilInControl();
        return player;
    }

    private static Player OnShore()
    {
        var player = new Player("shore-sheets", fixtures: true);
        player.UntilInControl();
        return player;
    }

    /// <summary>
    /// The path is relative to the holder and may go through several levels, as in "Ride/Banana"; a
    /// wrong one fails here, not in a later check.
    /// </summary>
    private static MultiObjectAnimation Actor(SceneObject holder, string path) => holder.Child(path)!.Need<MultiObjectAnimation>();
}
