namespace Game;

/// <summary>The pages the game links to. Their addresses are settings, and only web addresses are handed to the system.</summary>
public static class WebPages
{
    public const string StoreSetting = "ZIV_STORE_PAGE";
    public const string SocialSetting = "ZIV_SOCIAL_PAGE";

    public static void Open(string setting)
    {
        if (Uri.TryCreate(Stage.Host.Setting(setting), UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Stage.Host.OpenPage(address);
        else
            Log.Info($"{setting} holds no web address.");
    }
}
