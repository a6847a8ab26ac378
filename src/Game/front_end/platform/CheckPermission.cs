/*
 * Asks for the storage permission in rounds until the device reports it as granted, then loads the
 * main menu. A round shows a dialog, waits for its answer, sends the system request and waits for
 * the result. The callbacks mostly just set _message or _check; the coroutine polls these each
 * frame and clears each one after use, so that the next round waits afresh.
 */
namespace Game;

/// <summary>Keeps the player in the first scene until the game may read its files.</summary>
public sealed class CheckPermission : Component
{
    private const Permission Needed = Permission.READ_EXTERNAL_STORAGE;
    private const int FirstSdkThatAsks = 23;
    private const string Explanation =
        "The Game requires permission to access the data Storage for the game files. Please, grant access to continue playing.";

    private bool _message;
    private bool _check;

    private static DevicePermissions Device => DevicePermissions.Current;

    public int GetSDKInt() => Device.SdkLevel;

    public void HandleActionPermissionsRequestCompleted(PermissionResult result)
    {
        Log.Info($"HandleActionPermissionsRequestCompleted::{result.Succeeded}");
        if (!result.Succeeded)
            Log.Info($"Permission request error::{result.Error}");
        // Set after a failure too, because it says only that an answer came. The loop in Check
        // then asks the device itself whether the permission is granted.
        _check = true;
    }

    public void OnMessageClose(int result) => _message = true;

    public void OnDialogClose(int result)
    {
        // Answers are button numbers in the order Ask lists them: 0 is SETTINGS, 1 is EXIT.
        if (result == 1)
        {
            Stage.Host.Quit();
            Log.Info("Ok button pressed");
        }
        else if (result == 0)
        {
            Log.Info("Settings button pressed");
            Device.OpenSettingsPage("android.settings.APPLICATION_DETAILS_SETTINGS");
        }
        // Releases the wait in Ask whatever was pressed, so the system request also follows a
        // visit to the settings page.
        _message = true;
    }

    public void GotoLevel(int id)
    {
        Log.Info($"Go to level::{id}");
        Scenes.Load(id);
    }

    protected override void OnFirstFrame() => Run(Check());

    private static Steps Await(Func<bool> answered, string waitingLine)
    {
        while (!answered())
        {
            Log.Info(waitingLine);
            yield return Wait.EndOfFrame;
        }
    }

    private Steps Check()
    {
        Log.Info("Start permission check");
        yield return Wait.Seconds(0.2f);
        var sdk = GetSDKInt();
        Log.Info($"SDK level::{sdk}");
        // Has to come before the first request, since Ask waits for the flag that this handler
        // sets.
        Device.RequestCompleted += HandleActionPermissionsRequestCompleted;
        yield return Wait.Seconds(0.2f);

        // Where the permission is already granted, no dialog appears at all.
        while (!Device.IsGranted(Needed))
            yield return Wait.For(Ask(sdk));
        Log.Info("Load Main menu");
        Scenes.Load("MainMenu");
    }

    private Steps Ask(int sdk)
    {
        // A level below 23, or a system that advises an explanation, gets a single button that
        // leads on to the request. Level 0, for example, shows CONTINUE. In the remaining case the
        // player is offered the settings page or the way out.
        if (sdk < FirstSdkThatAsks || Device.AdvisesRationale(Needed))
            NativeDialog.Show("", Explanation, ["CONTINUE"], OnMessageClose);
        else
            NativeDialog.Show("", Explanation, ["SETTINGS", "EXIT"], OnDialogClose);
        yield return Wait.For(Await(() => _message, "Message wait callback"));
        _message = false;

        Log.Info($"Request permission {Needed}");
        Device.Request(Needed);
        yield return Wait.For(Await(() => _check, "Request wait callback"));
        _check = false;
        yield return Wait.Seconds(0.5f);
    }
}
