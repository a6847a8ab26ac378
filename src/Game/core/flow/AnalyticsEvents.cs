/*
 * Names the events handed to Globals.AnalyticsEvent by the entry of a location and the main menu,
 * among others; the text is what gets recorded, not the constant's name.
 */
namespace Game;

public static class AnalyticsEvents
{
    public const string EVENT_GAME_START = "GameStart";
    /// <summary>
    /// EnterStart reports it for returns and first visits alike; a visit without a save reports the
    /// next event as well.
    /// </summary>
    public const string EVENT_OPEN_LOCATION = "OpenLocation";
    public const string EVENT_ENTER_LOCATION_FIRST_TIME = "Enter to location first time";
    /// <summary>
    /// Reported before the card's save is read, so a load that then fails is counted too.
    /// </summary>
    public const string EVENT_LOAD_CARD = "LoadFromCard";
    public const string EVENT_RATEME = "RateMe";
    public const string EVENT_GOT_OUT_OF_EGG = "Got out of egg";
    public const string EVENT_OTHER_SIDE = "Got on the other side";
    public const string EVENT_TO_LOC2_WITH_SPIKE = "Enter to location 2 with spike";
    public const string EVENT_ASS_PRICK = "Ziv prick ass";
    public const string EVENT_SUMMON_GURU = "Summon guru";
    public const string EVENT_START_ROCKS_PUZZLE = "Start rocks puzzle";
    public const string EVENT_FINISH_ROCKS_PUZZLE = "Finish rocks puzzle";
    public const string EVENT_OBTAIN_ASTRAL = "Ziv obtain astral";
    public const string EVENT_GURU_SPEAK_WITH_ASTRAL = "Guru speak with astral";
    public const string EVENT_THROUGH_PORTAL = "Flew through the portal";
    public const string EVENT_ARRIVED_HANDLE = "Arrived handle";
    public const string EVENT_SUMMON_ELEVATOR = "Summon elevator";
    public const string EVENT_FLY_FROM_LOCATION3 = "Fly from location 3";
}
