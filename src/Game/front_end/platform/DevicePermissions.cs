namespace Game;

/// <summary>What the system lets the game do. As it stands it is a desktop, which grants everything unasked.</summary>
public class DevicePermissions
{
    public static DevicePermissions Current { get => field ??= new(); set; }

    public event Action<PermissionResult>? RequestCompleted;

    public virtual int SdkLevel => 0;

    public virtual bool IsGranted(Permission permission) => true;

    /// <summary>The system advises telling the player why, and will still put the question.</summary>
    public virtual bool AdvisesRationale(Permission permission) => false;

    public virtual void Request(params Permission[] permissions) => Answer(new PermissionResult());

    public virtual void OpenSettingsPage(string action) => Log.Info($"This system has no settings page '{action}'.");

    protected void Answer(PermissionResult result) => Mailbox.Post(() => RequestCompleted?.Invoke(result));
}
