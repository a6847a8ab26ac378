/*
 * Plays through menus, saved cards and the cloud folder by pointer, starting a fresh player in
 * each test. A temporary home directory stands for the outside world: the cloud lives in one
 * subfolder and a second computer's data in another. Changing the game's DataFolder and launching
 * again plays the part of moving to another computer. Online builds a player whose game services
 * use the cloud folder.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>The menus over the real story, by pointer.</summary>
public sealed class MenuTests : IDisposable
{
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("ziv-");

    private string Cloud => Path.Combine(_home.FullName, "cloud");

    /// <summary>
    /// The players are declared with using inside the tests, so they are gone before the folder is
    /// deleted. The deletion is recursive because the folder may hold the cloud and the second
    /// computer's data.
    /// </summary>
    public void Dispose() => _home.Delete(recursive: true);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Each_of_the_seven_cards_opens_its_own_game_from_either_menu(int width, int height)
    {
        using var player = new Player("location3", new Options { Size = (width, height) });
        player.LandOnGiant();
        // Each number serves both as the card and as the place where he stands when it is saved,
        // so his position after loading tells which card was opened.
        var cards = Enumerable.Range(SaveManager.BRANCH_LEV2, 7).ToList();
        foreach (var card in cards)
        {
            player.WalkTo(card);
            SaveManager.Instance.Save();
            SaveManager.Instance.CopyAutoSaveToCard(card);
        }

        foreach (var card in cards)
        {
            player.Game.Launch(ZivGame.FirstScene);
            player.LoadCard(card);
            // Neighbouring cards lie one unit apart, so a tolerance of 0.4 cannot take one for
            // another.
            Assert.Equal(card, player.Sight.HeroX, 0.4f);

            player.UntilInControl();
            player.Press(Key.Escape);
            player.Tap("Load");
            // The in-game menu opens the mirrored card: after 3 comes 5, and 4 is followed by
            // itself. Over the loop both menus get to open each card.
            player.TapCard(8 - card);
            Assert.Equal(8 - card, player.Sight.HeroX, 0.4f);
            Assert.False(SoundManager.Instance.MusAudio.Mute);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_start_is_quiet_unless_the_log_is_asked_for(bool asked)
    {
        var settings = asked ? new Dictionary<string, string> { [DeveloperTools.LogSetting] = "on" } : [];
        using var player = new Player(ZivGame.FirstScene, new Options { Settings = settings });
        var lines = 0;
        // Counting begins once the player exists, so lines written during its construction are not
        // included.
        Log.Written += _ => lines++;
        player.Aim("NewGame");
        Assert.Equal(asked, lines > 0);
    }

    [Fact]
    public void The_story_passes_between_two_computers_through_the_cloud()
    {
        using var player = Online(ZivGame.FirstScene);
        var (first, second) = (player.Game.DataFolder, _home.CreateSubdirectory("second").FullName);
        player.ThroughTheCave();
        player.LandOnGiant();
        player.WinHandle();
        player.SummonElevator();
        player.Board();
        player.Fish();
        player.LeaveForParty();
        player.UntilScene("location_mouth");

        GoOnAt(second, holding: ItemTypes.Fish);
        player.Flowers();
        player.Relaunch();
        GoOnAt(first, holding: ItemTypes.Flowers);

        // The second computer now loads a card instead of going on. The handle was won on the
        // first computer, so winning it here shows that the card can be played from.
        player.Game.DataFolder = second;
        player.Game.Launch(ZivGame.FirstScene);
        player.LoadCard(SaveManager.BRANCH_LEV3);
        player.WinHandle();

        void GoOnAt(string computer, ItemTypes holding)
        {
            // The folder must change before the relaunch, so that the game starts with the other
            // computer's files. The held item then shows how far the story had come.
            player.Game.DataFolder = computer;
            player.Relaunch();
            player.UntilInControl();
            player.ExpectHeld(holding);
        }
    }

    [Fact]
    public void An_achievement_reaches_the_cloud_only_while_the_player_is_signed_in()
    {
        using var player = Online(ZivGame.FirstScene);
        // White is the tint while signed in, so the first tap signs the player out and EVIL_GURU
        // stays out of the cloud. The second round waits for grey, and its tap signs in again
        // before HOLY_GURU is awarded.
        TapSignInAndAward(AchivementsManager.AchivementTypes.EVIL_GURU, Color.White);
        TapSignInAndAward(AchivementsManager.AchivementTypes.HOLY_GURU, new Color(0.5f, 0.5f, 0.5f));

        Assert.Equal(["achievement_holy_guru.unlocked"], Directory.GetFiles(Cloud).Select(Path.GetFileName));

        void TapSignInAndAward(AchivementsManager.AchivementTypes award, Color tint)
        {
            player.UntilScene("MainMenu");
            player.Until(() => player.Find<Image>("SignIn").Color == tint, 10);
            player.Tap("SignIn");
            player.Wait(0.2f);
            AchivementsManager.Instance.AddAchivement(award);
            player.Wait(0.2f);
        }
    }

    [Fact]
    public void A_cloud_that_has_gone_away_does_not_keep_the_player_from_the_game()
    {
        using var player = Online("location3");
        player.LandOnGiant();
        player.Game.Launch(ZivGame.FirstScene);
        player.UntilScene("MainMenu");
        // Continue must be on offer and pending saves written before the folder goes, so that the
        // loss falls between the menu's appearance and the tap.
        player.Aim("Continue");
        SaveManager.Flush();
        Directory.Delete(Cloud, recursive: true);

        player.Tap("Continue");
        // The failure dialog is waited for but not answered, and location3 must still follow.
        player.Until(() => Scenes.Find<NativeDialog>() is { Title.Text: "Fail" }, 10);
        player.UntilScene("location3");
        player.WinHandle();
    }

    /// <summary>
    /// The nested initializer adds to the Settings that Options already holds and does not replace
    /// them.
    /// </summary>
    private Player Online(string scene) => new(scene, new Options { Settings = { [GameServices.FolderSetting] = Cloud } });
}
