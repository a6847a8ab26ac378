/*
 * Connects to the game services and brings the saves into step with the cloud while the menu's
 * progress bar stands still. LoadServices runs Connect, which looks once a second while the state
 * is Connecting and goes on to CatchUpWithCloud if it ends as Connected. That waits for the bridge
 * to leave its loading state and then starts the sync. Running out of patience just ends the
 * steps, and the menu carries on.
 */
namespace Game;

// Every wait here is bounded: the menu must open whatever the network does.
public sealed partial class MainMenuStart
{
    private const int ConnectionPatienceSeconds = 5;
    private const float CloudPatienceSeconds = 10;

    public static Wait LoadServices()
    {
        Log.Info("ENGINE= Start loading services");
        return Wait.For(Connect());
    }

    private static Steps Connect()
    {
        Log.Info("Start loading google play services");
        var bridge = ZivaroZazaZizod.Summon();
        yield return Wait.EndOfFrame;

        // The count starts at 1 and is tested after the wait, so a connection still pending is
        // given up on the sixth pass, after 6 seconds.
        for (var waited = 1; GameServices.Instance.State == GameServices.States.Connecting; waited++)
        {
            yield return Wait.Seconds(1);
            if (waited > ConnectionPatienceSeconds)
                yield break;
            Log.Info($"Wait google play connecting::{Clock.RealTime}");
        }

        Log.Info("Wait google play connecting 2");
        if (GameServices.Instance.State == GameServices.States.Connected)
            yield return Wait.For(CatchUpWithCloud(bridge));
        else
            Log.Info("Wait google play connecting 3");
    }

    private static Steps CatchUpWithCloud(ZivaroZazaZizod bridge)
    {
        Log.Info("Wait google play connecting 4");
        // These 10 seconds cover the bridge's loading alone; the sync below has 10 of its own.
        var deadline = Clock.Time + CloudPatienceSeconds;
        while (bridge.GoogleSavesState == ZivaroZazaZizod.GoogleSavesStates.loading)
        {
            yield return Wait.EndOfFrame;
            Log.Info($"Wait google play saves::{Clock.RealTime}::{bridge.GoogleSavesState}");
            if (Clock.Time > deadline)
                yield break;
        }
        Log.Info("Wait google play saves 5");
        Log.Info($"ENGINE= Google Saves State =={bridge.GoogleSavesState}");

        // On a new device the saves have to be here before the buttons are chosen.
        var sync = SaveManager.Instance.SyncAtStart();
        // Giving up ends the wait, not the sync, which nothing here stops.
        yield return Helpers.WaitAtMost(CloudPatienceSeconds, () => !sync.IsRunning);
    }
}
