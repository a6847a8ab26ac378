namespace Game;

/// <summary>Switches on the tools that the settings ask for. With none given it does nothing.</summary>
public sealed class DeveloperTools : Component
{
    /// <summary>Any value: F9 opens the debug save browser.</summary>
    public const string DebugSavesSetting = "ZIV_DEBUG_SAVES";

    /// <summary>Any value: the log stays on and is copied to a file.</summary>
    public const string LogSetting = "ZIV_LOG";

    /// <summary>A web address: the same, and errors are sent there too.</summary>
    public const string RemoteLogSetting = "ZIV_REMOTE_LOG";

    public static bool WantsDebugSaves => Given(DebugSavesSetting) != null;

    public static bool WantsLog => Given(LogSetting) != null || Given(RemoteLogSetting) != null;

    protected override void OnCreate()
    {
        var address = Given(RemoteLogSetting);
        if (WantsLog)
            LogManager.Instance.Init(address != null, address ?? "");
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.F9) && WantsDebugSaves)
            DebugLoadManager.Instance.OnOff();
    }

    private static string? Given(string setting) => Stage.Host.Setting(setting) is { Length: > 0 } value ? value : null;
}
