/*
 * Walks through the permission dialog that stands before the main menu, with a fake phone as
 * DevicePermissions.Current. The phone counts requests, refuses the first and grants from the
 * second on, so the dialog has to be answered twice. The tests read the button's wording, the
 * number of settings pages opened and whether the host was asked to quit.
 */
using Rehearsal;

namespace Game.Tests;

public sealed class PermissionTests : IDisposable
{
    private readonly Player _player = new(ZivGame.FirstScene);

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Only the case with SDK 30 and no rationale offers SETTINGS, and there each of the two taps
    /// opens the page once.
    /// </summary>
    [Theory]
    [InlineData(22, false, "CONTINUE", 0)]
    [InlineData(30, true, "CONTINUE", 0)]
    [InlineData(30, false, "SETTINGS", 2)]
    public void The_game_explains_and_asks_until_it_is_allowed(int sdk, bool rationale, string button, int settingsPages)
    {
        var phone = new Phone(sdk, rationale);
        DevicePermissions.Current = phone;

        for (var asked = 0; asked < 2; asked++)
        {
            _player.Aim("Dialog/First");
            Assert.Equal(button, _player.Find<Label>("First/Word").Text);
            _player.Tap("Dialog/First");
        }
        _player.UntilScene("MainMenu");

        Assert.Equal(settingsPages, phone.SettingsPages);
        Assert.False(Stage.Host.QuitRequested);
    }

    [Fact]
    public void The_player_may_leave_instead()
    {
        DevicePermissions.Current = new Phone(30, rationale: false);
        _player.Tap("Dialog/Second");
        Assert.True(Stage.Host.QuitRequested);
    }

    /// <summary>Its owner refuses once.</summary>
    private sealed class Phone(int sdk, bool rationale) : DevicePermissions
    {
        private int _requests;

        public int SettingsPages { get; private set; }

        public override int SdkLevel => sdk;

        /// <summary>
        /// This reads the same counter as Request, so the two agree: false after one request, true
        /// after two.
        /// </summary>
        public override bool IsGranted(Permission permission) => _requests > 1;

        public override bool AdvisesRationale(Permission permission) => rationale;

        /// <summary>
        /// The counter goes up before the comparison: the first call gives 1 and answers "Refused",
        /// the second gives 2 and answers null, which means granted.
        /// </summary>
        public override void Request(params Permission[] permissions) => Answer(new PermissionResult(++_requests > 1 ? null : "Refused"));

        public override void OpenSettingsPage(string action) => SettingsPages++;
    }
}
