namespace Game;

public sealed partial class SaveManager
{
    /// <summary>The sync of a scene change. With no local game it never pulls: that is a new game about to begin.</summary>
    public void SyncWithGoogleSaves(Action? onComplete) => Run(SyncGoogleSavesProc(onComplete, mayBeNewDevice: false));

    /// <summary>The sync of the main menu's start, which also brings the cloud's game to a device that has none.</summary>
    public Routine SyncAtStart() => Run(SyncGoogleSavesProc(null, mayBeNewDevice: true));

    private Steps SyncGoogleSavesProc(Action? onComplete, bool mayBeNewDevice)
    {
        if (ZivaroZazaZizod.Instance is not { } bridge)
            Log.Info("ENGINE= No game-services bridge to sync with");
        else if (GameServices.Instance.State == GameServices.States.Connected)
            yield return Wait.For(new CloudSync(this, Store, bridge).Sync(mayBeNewDevice));
        onComplete?.Invoke();
    }
}
