/*
 * Writes each award to the preferences first, then passes it to the service that Depo.StoreType
 * selects. HasAchivement reads only the preferences, so an award counts as earned even when the
 * service doesn't take it. The component is made at the first use of Instance, and on the Mac
 * store enabling it starts the login. Awards that come before the login has answered wait in
 * _awaitingLogin and are sent through AddGameCentreAchivement again afterwards.
 */
namespace Game;

/// <summary>Remembers what the player has earned, and tells the store that the game was built for.</summary>
public sealed class AchivementsManager : Component
{
    private static AchivementsManager? _instance;

    /// <summary>
    /// Set at the first login and not cleared, so enabling the component again doesn't log in
    /// twice.
    /// </summary>
    private bool _loginGC;

    // Only while the login is under way: the first award of a scene is what starts it.
    private List<AchivementTypes>? _awaitingLogin;

    /// <summary>
    /// The name is the preference key and the number goes to the services, so renaming or
    /// reordering entries cuts them off from what is already stored. GHOST_COLLECTOR, for example,
    /// is 3 and is reported as ACHIEVEMENT_3.
    /// </summary>
    public enum AchivementTypes
    {
        ASTRAL_EXPLORER,
        STRANGE_THINGS_SMOKER,
        ASTRAL_NINJA,
        GHOST_COLLECTOR,
        MERCIFUL_INVADER,
        HOLY_GURU,
        EVIL_GURU,
    }

    public static AchivementsManager Instance => _instance ??= new SceneObject("AchivementsManager").Add<AchivementsManager>();

    private static SocialPlatform Social => SocialPlatform.Current;

    public void AddAchivement(AchivementTypes type)
    {
        Preferences.Set(type.ToString(), 1);
        // A store type without a case here gets only the local record.
        switch (Depo.StoreType)
        {
            case Depo.StoreTypes.GooglePlay:
                AddGooglePlayAchivement(type);
                break;
            case Depo.StoreTypes.AppStore or Depo.StoreTypes.MacStore or Depo.StoreTypes.XboxLive:
                AddGameCentreAchivement(type);
                break;
            case Depo.StoreTypes.WindowsStore:
                Log.Error("Windows store achivement not implemented");
                break;
        }
    }

    public bool HasAchivement(AchivementTypes type) => Preferences.Has(type.ToString());

    public void AddGooglePlayAchivement(AchivementTypes type)
    {
        if (ZivaroZazaZizod.Instance is { } bridge)
            bridge.reportAchievement((int)type);
        else
            Log.Info($"ENGINE= No game services to report to::{type}");
    }

    public void AddGameCentreAchivement(AchivementTypes type)
    {
        var id = $"ACHIEVEMENT_{(int)type}";
        // A signed-in player's award is reported at once as 100 percent, and one that comes during
        // the login is queued. Otherwise it is only logged, and the preference remains its one
        // record.
        if (Social.LocalUser != null)
            Social.ReportProgress(id, 100, done => Log.Info((done ? "Successfully reported progress::" : "Failed to report progress::") + id));
        else if (_awaitingLogin != null)
            _awaitingLogin.Add(type);
        else
            Log.Error("Game Centre is not authenticated");
    }

    /// <summary>That store keeps no achievements of ours.</summary>
    public void AddSteamAchivement(AchivementTypes type)
    {
    }

    protected override void OnEnable()
    {
        Log.Info("ENGINE= Achivements init");
        if (Depo.StoreType == Depo.StoreTypes.MacStore)
            LoginGameCentre();
    }

    protected override void OnDestroy()
    {
        // Only the current instance clears the field, so an older one that is destroyed late can't
        // drop its successor. The next use of Instance then builds a new one.
        if (_instance == this)
            _instance = null;
    }

    private static void Greet(SocialPlatform.Player user)
    {
        Log.Info("Authentication successful");
        Log.Info($"Username: {user.Name}, id: {user.Id}, under age: {user.IsUnderAge}");
        Social.LoadDescriptions(all => Log.Info(all.Length == 0
            ? "Failed to load achievement descriptions"
            : $"Got {all.Length} achievement descriptions{string.Concat(all.Select(it => $"\n\t{it.Id} {it.Title} {it.Unachieved}"))}"));
        Social.LoadAchievements(all => Log.Info(all.Length == 0 ? "Error: no achievements found" : $"Got {all.Length} achievements"));
        Social.ShowsCompletionBanner = true;
    }

    private void LoginGameCentre()
    {
        if (_loginGC)
            return;
        _loginGC = true;
        Log.Info("Login game center");
        // The local variable and the field hold the same list, so awards queued during the login
        // are still at hand in earned after the field is cleared.
        var earned = _awaitingLogin = [];
        Social.Authenticate(succeeded =>
        {
            if (succeeded)
                Greet(Social.LocalUser!);
            else
                Log.Info("Authentication failed");
            // Cleared before the replay. With no user after a failed login, each award would
            // otherwise be added to the very list that ForEach is walking, which throws.
            _awaitingLogin = null;
            earned.ForEach(AddGameCentreAchivement);
        });
    }
}
