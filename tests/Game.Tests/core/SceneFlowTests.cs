/*
 * Follows the game from scene to scene and checks what is saved, restored, reported and offered on
 * the way. Most tests enter the yard, save, ask Globals for a scene and then step until the loader
 * scene has come and gone. Evidence comes from the live managers, from the analytics file and from
 * the save files on disk. Waiting for the loader first matters, because a reload of the yard
 * starts with the yard already current.
 */
using System.Text.Json;

namespace Game.Tests;

public sealed class SceneFlowTests : CoreTest
{
    /// <summary>
    /// The file is read again at each use, one JSON object to a line.
    /// </summary>
    private IEnumerable<string?> Reported => File.ReadLines(Path.Combine(Host.DataFolder, Analytics.FileName))
        .Select(line => JsonElement.Parse(line).GetProperty("name").GetString());

    [Fact]
    public void A_location_is_begun_once_and_restored_after_that()
    {
        EnterYard();
        Assert.False(SceneEventsManager.Instance.GetState("Returned"));
        // The kill is made before the save and must come back; the channel added after it must
        // not.
        WorldEvents.Instance.AddKill(WorldEventsList.KILL_KING);
        SaveManager.Instance.Save();
        SoundManager.Instance.AddChannel("wind");

        Globals.Instance.LoadScene(Yard);
        StepUntil(() => Scenes.Current == Loader.SceneName);
        var since = Clock.Time;
        StepUntil(() => Scenes.Current == Yard);
        Assert.InRange(Clock.Time - since, 4, 4.3f);
        // Checked at the moment of arrival, before loading is complete, when the volume must still
        // be down.
        Assert.Equal(Mixer.Silence, SoundManager.Instance.Mixer!.MainVolume);
        Assert.False(SoundManager.Instance.HasChannel("wind"));

        StepUntil(() => Globals.Instance.AllLoaded);
        Assert.True(SceneEventsManager.Instance.GetState("Returned"));
        Assert.True(WorldEvents.Instance.Happened(WorldEventsList.KILL_KING));
        // The first visit reports two events and the restored one just the first of them.
        Assert.Equal(["OpenLocation", "Enter to location first time", "OpenLocation"], Reported);
        Assert.Empty(Host.Fetched);
    }

    [Fact]
    public void The_cover_waits_for_the_windows_textures_but_not_for_ever()
    {
        EnterYard();
        SaveManager.Instance.Save();
        // TexturesDue is static, so it has to be reset even on failure, or it would hold up loads
        // in later tests.
        try
        {
            Screen.TexturesDue = 2;
            Globals.Instance.LoadScene(Yard);
            StepUntil(() => Scenes.Current == Loader.SceneName);
            StepUntil(() => Scenes.Current == Yard);
            var arrived = Clock.Time;
            // More than two seconds go by with textures due and the load still open; once none are
            // due, it must close within 0.2 seconds.
            StepUntil(() => Clock.Time - arrived > 2);
            Assert.False(Globals.Instance.AllLoaded);
            Screen.TexturesDue = 0;
            StepUntil(() => Globals.Instance.AllLoaded);
            Assert.InRange(Clock.Time - arrived, 2, 2.2f);

            // This time the count is never lowered, so the load has to end by itself.
            Screen.TexturesDue = 1;
            Globals.Instance.LoadScene(Yard);
            StepUntil(() => Scenes.Current == Loader.SceneName);
            StepUntil(() => Scenes.Current == Yard);
            arrived = Clock.Time;
            StepUntil(() => Globals.Instance.AllLoaded);
            // The wait begins once the entry has read its save and sounds, which takes about a second.
            Assert.InRange(Clock.Time - arrived, 5, 7);
        }
        finally
        {
            Screen.TexturesDue = 0;
        }
    }

    [Fact]
    public void A_chosen_card_is_loaded_in_place_of_the_automatic_save()
    {
        EnterYard();
        // Card 3 is written before the kill and the automatic save after it, so an empty event
        // list proves which of them was read.
        SaveManager.Instance.Save(3);
        WorldEvents.Instance.AddKill(WorldEventsList.KILL_KING);
        SaveManager.Instance.Save();
        (Depo.LoadCard, Depo.LoadCardBranchId) = (true, 3);
        Globals.Instance.LoadScene(Yard);
        AwaitArrival();

        // The request is used up by the load, and the card's number passes to ClearCardsOnSave.
        Assert.Equal((false, 3), (Depo.LoadCard, Depo.ClearCardsOnSave));
        Assert.Empty(WorldEvents.Instance.WorldEventsList);
        Assert.Equal("LoadFromCard", Reported.Last());
    }

    [Theory]
    [InlineData("../location9")]
    [InlineData("Loader")]
    public void An_unknown_scene_leads_to_the_menu_and_leaves_the_saves_alone(string scene)
    {
        EnterYard();
        SaveManager.Instance.Save();
        Step();
        var before = SavedFiles();
        Globals.Instance.LoadScene(scene);
        AwaitButtons();

        // The fault is claimed here, as Dispose would otherwise report it.
        Assert.Equal([$"ENGINE= Unknown scene::{scene}"], TakeFaults());
        Assert.Equal(before, SavedFiles());
        Assert.False(SoundManager.HasInstance);
    }

    /// <summary>
    /// Continue needs a save and an unfinished game. A finished one offers NewGame beside Load, and
    /// without a save only NewGame is left, with the row at -60.
    /// </summary>
    [Theory]
    [InlineData(false, false, -60, "NewGame")]
    [InlineData(true, false, 0, "Continue", "Load")]
    [InlineData(true, true, 0, "NewGame", "Load")]
    public void The_menu_offers_what_the_saves_allow(bool saved, bool finished, int rowX, params string[] offered)
    {
        EnterYard();
        if (saved)
            SaveManager.Instance.Save();
        if (finished)
            Preferences.Set(Depo.FinishGameMark, 1);
        Globals.Instance.LoadWithoutLoadingScreen("MainMenu");
        var menu = AwaitButtons();

        SceneObject[] buttons = [menu.ButtonNewGame, menu.ButtonContinue, menu.ButtonLoad];
        Assert.Equal(offered, buttons.Where(it => it.Active).Select(it => it.Name));
        Assert.Equal((rowX, "100 %"), (menu.BottomButtons.Position.X, menu.ProgressLabel.Text));
    }

    private static MainMenuStart AwaitButtons()
    {
        // A menu that is not there yet gives null, which counts as not ready; playing music is the
        // sign that the menu is set up.
        StepUntil(() => Scenes.Find<MainMenuStart>()?.Music.IsPlaying == true);
        return Scenes.Find<MainMenuStart>()!;
    }

    private List<string> SavedFiles()
    {
        // Pending writes must reach the disk first. Sorted paths joined to their contents then
        // reveal any file added, removed or altered.
        SaveManager.Flush();
        var files = Directory.GetFiles(Path.Combine(Host.DataFolder, "Saves"), "*", SearchOption.AllDirectories).Order();
        return [.. files.Select(file => file + Convert.ToBase64String(File.ReadAllBytes(file)))];
    }
}
