/*
 * Plays a game in turns on devices named by strings, and checks that the next device continues
 * where the last one stopped. GoOn plays further and returns a value that the test keeps and hands
 * to a later ContinueOn, with the location and spike count expected there. Two tests also set a
 * short game against a longer one, with the cloud cut off for part of the play.
 */
namespace Game.Tests;

/// <summary>One player on two computers that share a cloud folder, going from one to the other through the main menu.</summary>
public sealed class SharingTests : SaveTest
{
    [Fact]
    public void Progress_made_on_either_computer_reaches_the_other_time_after_time()
    {
        BeginAt(Forest, spikes: 4, card: 1);
        var (location, spikes, game) = (Palace, 7, GoOn(Palace, spikes: 7));

        // Soon there are more locations than cards, on either side.
        (string Device, string To, int Spikes, int Card)[] turns =
        [
            ("other", Cape, 8, 2), ("home", Glade, 9, 0), ("other", Forest, 10, 0), ("home", Cape, 11, 3), ("other", Glade, 13, 0),
            ("home", Palace, 14, 0),
        ];
        foreach (var turn in turns)
        {
            // Checks the turn before, then plays this one: "other" must continue at Palace with 7
            // before it goes on to Cape with 8, which "home" must then find.
            ContinueOn(turn.Device, location, spikes, game);
            (location, spikes, game) = (turn.To, turn.Spikes, GoOn(turn.To, turn.Spikes, turn.Card));
        }

        ContinueOn("other", location, spikes, game);
        AssertBlobMatchesFiles(0, Cape, Glade, Forest, Palace);
    }

    [Fact]
    public void A_card_loaded_on_one_computer_and_played_on_reaches_the_other()
    {
        // The argument is evaluated first, so the long game is played before the switch to
        // "other".
        ContinueOn("other", Glade, 9, PlayALongGame());

        OnDevice("home");
        OpenMenu().PressCard(0);
        AwaitLocation(Forest);
        Assert.Equal(4, Hero.SpikesCount);
        var game = GoOn(Palace, spikes: 5);

        foreach (var device in new[] { "other", "a new one" })
        {
            ContinueOn(device, Palace, 5, game);
            // Loading the card goes back from 9 spikes to 4, and of the three branches only the
            // first may remain, even on "other", which had continued the longer game.
            Assert.Equal((true, false, false), (Saves.HasSaveBranch(1), Saves.HasSaveBranch(2), Saves.HasSaveBranch(3)));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_game_on_another_computer_leaves_the_cloud_s_longer_one_until_it_is_as_long(bool offline)
    {
        // The cloud is read after the long game is played, as tuple elements are evaluated from
        // left to right.
        var (atHome, cloud) = (PlayALongGame(), Contents(CloudFolder));

        OnDevice("other");
        if (offline)
        {
            CutOffTheCloud();
        }
        else
        {
            OpenMenu().PressNewGame();
            Until(() => Scenes.Current == "Logo");
        }
        BeginAt(Forest, spikes: 1);
        var fresh = GoOn(Palace, spikes: 2);
        ReachTheCloud();
        ContinueOn("other", Palace, 2, fresh);
        var grown = GoOn(Cape, spikes: 3, card: 1);
        ContinueOn("home", Glade, 9, atHome);
        // Neither the fresh game nor its third location may have changed the cloud; two more
        // locations make it long enough to replace the game at home.
        Assert.Equal(cloud, Contents(CloudFolder));

        ContinueOn("other", Cape, 3, grown);
        GoOn(Glade, spikes: 4, card: 2);
        var asLong = GoOn(Palace, spikes: 5, card: 3);
        ContinueOn("home", Palace, 5, asLong);
    }

    [Fact]
    public void A_long_game_played_offline_is_not_replaced_by_a_shorter_one_from_the_cloud()
    {
        CutOffTheCloud();
        var atHome = PlayALongGame();
        ReachTheCloud();

        OnDevice("other");
        BeginAt(Forest, spikes: 1);
        GoOn(Palace, spikes: 2);
        // Without this the next check would also pass if the shorter game had never reached the
        // cloud.
        Assert.NotEmpty(Directory.GetFiles(CloudFolder));
        ContinueOn("home", Glade, 9, atHome);

        // Saved again, the long game is the newer, and goes to the cloud.
        var game = GoOn(Cape, spikes: 10);
        ContinueOn("other", Cape, 10, game);
    }
}
