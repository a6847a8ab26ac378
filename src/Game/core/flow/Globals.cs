namespace Game;

/// <summary>What everything in a scene shares: its load flags, the game mode and its bundles. Dies with the scene.</summary>
public sealed partial class Globals : Component
{
    private static Globals? _instance;

    public SceneObject? PickedObject;
    public SceneObject? DragObject;
    public GameModes GameMode;
    public bool isFloorDisabled;
    public bool IngameMainMenu;

    /// <summary>The location has been restored or begun; it may still be under its cover.</summary>
    public bool AllLoaded;

    public bool BundlesLoaded;
    public bool AtlasesLoaded;

    /// <summary>What a flipbook shows while its first atlas loads.</summary>
    public Texture? Alpha;

    public Locations CurrentLocation;

    /// <summary>Where the player came from, according to the loaded save.</summary>
    public string PrevLocation = "";

    /// <summary>Where the loaded save was made.</summary>
    public string LastLocation = "";

    public enum GameModes
    {
        Game,
        Cutscene,

        /// <summary>An interactive stretch inside a scripted scene.</summary>
        ActionScene,
    }

    /// <summary>Each name is a scene's.</summary>
    public enum Locations
    {
        location1,
        location2,
        location3,
        location4,
        location5,
        location6,
        location7,
        location8,
        location6_2,
        location7_2,
        location_eyes,
        location_mouth,
        location_tonnel,
        MainMenu,
        location2_2,
        MainMenuNew,
    }

    public static Globals Instance => Managers.Summon(ref _instance, "GlobalsSingltone");

    /// <summary>The player has arrived from another location, rather than reloaded this one.</summary>
    public bool IsTransition
    {
        get
        {
            Log.Info($"ENGINE= Prev loc::{PrevLocation}");
            return !string.IsNullOrEmpty(PrevLocation) && LastLocation != Scenes.Current;
        }
    }

    /// <summary>Until the location is ready, and one frame more.</summary>
    public Wait WaitForLoad() => Wait.For(AwaitLocation());

    public void AnalyticsEvent(string eventName, Dictionary<string, object>? eventData = null) => Analytics.Record(eventName, eventData);

    protected override void OnCreate() => Enum.TryParse(Scenes.Current, out CurrentLocation);

    protected override void OnFirstFrame() => Run(OpenBundles());

    private Steps AwaitLocation()
    {
        yield return Wait.Until(() => AllLoaded && BundlesLoaded);
        yield return Wait.EndOfFrame;
    }
}
