/*
 * Checks how scenes built around a MoviePlayer move on: when a film cannot be played, when it is
 * skipped, when it ends and when its pictures are late. Each test starts a player in the scene
 * concerned, steps time and reads the projector's state or the current scene. One test replaces
 * the static Screen.HasReady and has to put it back.
 */
using Rehearsal;

namespace Game.Tests;

public sealed class MovieTests
{
    [Theory]
    [InlineData("Logo", "location1")]
    [InlineData("Credits", "MainMenu")]
    public void A_movie_that_cannot_be_played_counts_as_ended(string scene, string next)
    {
        using var player = new Player(scene);
        player.Game.Errors.Expect("cannot be played");
        player.Frames(2);

        // The scene's own film has had two frames to start, and this load then replaces it with a
        // file that fails.
        player.Find<MoviePlayer>("Player").Load("lost.mp4");

        player.Until(() => Scenes.Current == next, seconds: 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_returning_player_may_skip_the_intro_and_only_late(bool returning)
    {
        using var player = new Player("Logo");
        Depo.CanSkipIntro = returning;

        // The button is still hidden at 30 seconds and shows by 31 for a returning player. Two
        // seconds later a new player is still in Logo.
        player.Wait(30);
        var skip = player.Find<Button>("Skip").Owner;
        Assert.False(skip.Active);
        player.Wait(1);
        Assert.Equal(returning, skip.Active);
        if (returning)
            player.Tap("Skip");

        player.Wait(2);
        Assert.Equal(returning ? "location1" : "Logo", Scenes.Current);
    }

    [Fact]
    public void The_finish_plays_each_movie_to_its_own_music_and_returns_to_the_menu()
    {
        using var player = new Player("Finish");
        player.Frames(2);
        var (projector, music, scene) =
            (player.Find<MoviePlayer>("Player"), player.Find<Voice>("Finish"), player.Find<FinishAndCredits>("Finish"));
        var ended = new List<(string?, Sound?, bool)>();
        // The values are read at the moment Ended is raised, before the scene can move on to the
        // next film and clip. The last one shows that the music still sounds then.
        projector.Ended += () => ended.Add((projector.File, music.Clip, music.IsPlaying));

        player.UntilScene("MainMenu");

        Assert.Equal([("finish_FHD.mp4", scene.FinishClip, true), ("credits_FHD.mp4", scene.CreditsClip, true)], ended);
    }

    [Fact]
    public void A_movie_asks_for_its_pages_as_it_opens_and_rolls_once_they_are_decoded()
    {
        var (decoded, asked) = (false, new HashSet<Texture>());
        using var player = new Player("Finish");
        // The lambda captures the local variable itself, so setting decoded to true later changes
        // the answer without a new delegate.
        Screen.HasReady = texture =>
        {
            asked.Add(texture);
            return decoded;
        };
        try
        {
            player.Frames(2);
            var projector = player.Find<MoviePlayer>("Player");
            player.Wait(2);
            // Two seconds are enough for the film to open, yet it stays at Ready for as long as
            // its pages are refused.
            Assert.Equal((MovieState.Ready, false), (projector.State, projector.PicturesReady));
            Assert.NotEmpty(asked);

            decoded = true;
            player.Frames(2);
            Assert.Equal(MovieState.Playing, projector.State);
        }
        finally
        {
            // HasReady is static, so a refusal left in place would hold up films in later tests.
            Screen.HasReady = _ => true;
        }
    }
}
