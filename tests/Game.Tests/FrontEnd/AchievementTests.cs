/*
 * Awards an achievement under each listed store setting and checks the kept preference, the
 * reports that reach the social platform and the errors that were claimed. The constructor runs
 * one frame and then installs the nested fake as SocialPlatform.Current. Award chooses the store,
 * adds the achievement and runs three frames, so that a login answer posted to the mailbox can
 * arrive before the tests read the fake's list.
 */
using Rehearsal;
using static Game.AchivementsManager.AchivementTypes;

namespace Game.Tests;

public sealed class AchievementTests : IDisposable
{
    private readonly Player _player = new("Credits");
    private readonly Store _store = new();

    public AchievementTests()
    {
        _player.Frames(1);
        SocialPlatform.Current = _store;
    }

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(Depo.StoreTypes.None, "", "")]
    [InlineData(Depo.StoreTypes.Steam, "", "")]
    [InlineData(Depo.StoreTypes.GooglePlay, "", "")] // Started offline, so there is no bridge.
    [InlineData(Depo.StoreTypes.MacStore, "ACHIEVEMENT_5 100", "")] // The award itself starts the login.
    [InlineData(Depo.StoreTypes.AppStore, "", "Game Centre is not authenticated")]
    [InlineData(Depo.StoreTypes.WindowsStore, "", "Windows store achivement not implemented")]
    public void An_award_is_always_kept_and_is_reported_as_its_store_allows(Depo.StoreTypes store, string reported, string error)
    {
        Award(store);

        Assert.True(Preferences.Has("HOLY_GURU"));
        Assert.False(AchivementsManager.Instance.HasAchivement(EVIL_GURU));
        // The list is joined into one text, so an empty string stands for no report. The MacStore
        // text is the id, a space and the percent, as ReportProgress builds it.
        Assert.Equal(reported, string.Join(',', _store.Reports));
        Assert.Equal(error, string.Join(',', _player.Game.Errors.Claimed));
    }

    [Fact]
    public void A_refused_login_reports_nothing()
    {
        _store.Refuses = true;
        Award(Depo.StoreTypes.MacStore);

        Assert.Empty(_store.Reports);
        Assert.Equal(["Game Centre is not authenticated"], _player.Game.Errors.Claimed);
    }

    private void Award(Depo.StoreTypes store)
    {
        // Both messages are expected whatever the store, and Claimed then tells which of them
        // really came.
        _player.Game.Errors.Expect("not authenticated");
        _player.Game.Errors.Expect("not implemented");
        Depo.StoreType = store;
        AchivementsManager.Instance.AddAchivement(HOLY_GURU);
        _player.Frames(3);
    }

    private sealed class Store : SocialPlatform
    {
        public bool Refuses { get; set; }

        public List<string> Reports { get; } = [];

        /// <summary>
        /// LocalUser is set before the answer goes out, so a callback that reads it finds the login
        /// already settled.
        /// </summary>
        public override void Authenticate(Action<bool> answer) => Mailbox.Post(() =>
        {
            LocalUser = Refuses ? null : new Player("Someone", "1", IsUnderAge: false);
            answer(!Refuses);
        });

        public override void ReportProgress(string id, double percent, Action<bool> answer) => Reports.Add($"{id} {percent}");
    }
}
