/*
 * Lists the debug saves on disk as cards in an overlay window. OnOff opens it and calls Filter,
 * which rereads the folders through FetchDebugSaves and Read and then drops other locations. While
 * it is open, OnGui draws toggles, scroll bar and cards through WindowFunction and
 * DrawDebugLoadCard, and a card's buttons lead to Load or Delete. Each save is a folder with a
 * number for its name, holding the world data and perhaps a screenshot.
 */
using System.Runtime.Serialization;

namespace Game;

/// <summary>The developers' window onto the debug saves: filter them by location, load one, or delete one.</summary>
public sealed class DebugLoadManager : ImmediatePane
{
    private const int CardWidth = 300, CardHeight = 110, CardPad = 5;
    private const int Margin = 20;
    /// <summary>
    /// Subtracted only for the card's label: folder 103 reads "ID: 3", while the box title shows
    /// 103.
    /// </summary>
    private const int FirstId = 100;
    private const float ScrollRange = 100;

    /// <summary>
    /// Indexed by LocationSort, so both must keep the same order and length: Loc6_1 is 6 and gives
    /// "location6". The first entry is a placeholder, since All skips the comparison.
    /// </summary>
    private static readonly string[] LocSortNames =
    [
        "all", "location1", "location2", "location3", "location4", "location5",
        "location6", "location6_2", "location7", "location7_2", "location8",
    ];

    private static DebugLoadManager? _instance;

    private List<DebugSaveData> _debugSaves = [];
    private bool _showWindow;
    private float _vSbarValue;

    /// <summary>
    /// The numeric values also place the toggles in the window, 65 units apart.
    /// </summary>
    public enum LocationSort
    {
        All,
        Loc1,
        Loc2,
        Loc3,
        Loc4,
        Loc5,
        Loc6_1,
        Loc6_2,
        Loc7_1,
        Loc7_2,
        Loc8,
    }

    public static DebugLoadManager Instance => Managers.Summon(ref _instance, "DebugLoadManager");

    public LocationSort LocSort { get; private set; }

    public IReadOnlyList<DebugSaveData> Cards => _debugSaves;

    private static string Shelf => $"{SaveManager.Instance.GetRootSaveFolder}DebugSaves/";

    public static string FolderOf(int id) => $"{Shelf}{id}/";

    /// <summary>
    /// Fills rows from the left: place 7 at width 3 gives column 1, row 2. The width must not be
    /// zero.
    /// </summary>
    public static Vector2 GetCell(int linePos, int width) => new(linePos % width, linePos / width);

    public void OnOff()
    {
        _showWindow = !_showWindow;
        InputController.Instance?.DisableMouse = _showWindow;
        // Opening rereads the disk and resets the filter; closing leaves the list as it is.
        if (_showWindow)
            Filter(LocationSort.All);
    }

    /// <summary>A folder that is no readable debug save is left out.</summary>
    public void FetchDebugSaves()
    {
        SaveManager.Flush();
        var folders = Directory.Exists(Shelf) ? Directory.GetDirectories(Shelf) : [];
        // Builds a new list each time instead of changing the old one, so a loop still running
        // over the old cards is not disturbed. Sorting is by number, so 2 comes before 10.
        _debugSaves = [.. folders.Select(Read).OfType<DebugSaveData>().OrderBy(card => card.Id)];
    }

    protected override void OnGui(Gui gui)
    {
        if (!_showWindow)
            return;
        var window = new Rect(Margin, Margin, Screen.Width - 2 * Margin, Screen.Height - 2 * Margin);
        gui.Window(window, "Load");
        WindowFunction(gui, window);
    }

    private static DebugSaveData? Read(string folder)
    {
        try
        {
            // The name and the world data are checked before the picture is loaded, so a rejected
            // folder starts no decoding.
            if (!int.TryParse(Path.GetFileName(folder), out var id)
                || BinarySaver.Load<SaveManager.WorldData>($"{folder}/WorldData.sav") is not { LastLevel: { } location })
                return null;
            // A missing screenshot gives null, and the card is listed all the same.
            var picture = Helpers.LoadPNG($"{folder}/screenshot.png");
            var card = new DebugSaveData(picture, $"{Directory.GetCreationTime(folder):T}", id, location);
            Log.Info($"LOCAL= Screenshot path::{folder}/screenshot.png , ___ScreenShot::{card.ScreenShot}, " +
                $"___SaveTime::{card.SaveTime}, ___Id::{id}, ___Location{location}");
            return card;
        }
        catch (Exception failure) when (failure is SerializationException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static void Load(DebugSaveData card)
    {
        Log.Info($"press load::{card.Id}");
        (Depo.DebugLoad, Depo.DebugLoadId) = (true, card.Id);
        // The debug flag and id are set before the scene change is requested, so they are in place
        // for whatever reads them during loading.
        Globals.Instance.LoadScene(card.Location);
    }

    private void Delete(DebugSaveData card)
    {
        Log.Info($"press del::{card.Id}");
        if (Directory.Exists(FolderOf(card.Id)))
            Directory.Delete(FolderOf(card.Id), recursive: true);
        FetchDebugSaves();
    }

    private void Filter(LocationSort location)
    {
        LocSort = location;
        FetchDebugSaves();
        if (location != LocationSort.All)
            _debugSaves.RemoveAll(card => card.Location != LocSortNames[(int)location]);
    }

    private void WindowFunction(Gui gui, Rect window)
    {
        // The comparison with LocSort keeps the selected toggle, which stays on, from rereading
        // the disk on each redraw.
        foreach (var location in Enum.GetValues<LocationSort>())
            if (gui.Toggle(new Rect(5 + 65 * (int)location, 15, 60, 20), location == LocSort, $"{location}") && location != LocSort)
                Filter(location);
        _vSbarValue = gui.VerticalScrollBar(new Rect(window.Max.X - 50, 40, 20, window.Height - 50), _vSbarValue, 1, ScrollRange);

        var cards = _debugSaves;
        // At a screen width of 1920 this is 1820 / 305, so 5 cards. The minimum of 1 protects the
        // divisions in the row count and GetCell.
        var perRow = Math.Max((Screen.Width - 100) / (CardWidth + CardPad), 1);
        // Rounds up: 11 cards at 5 per row need 3 rows.
        var rows = (cards.Count + perRow - 1) / perRow;
        // The offset is negative, moving cards up. With 12 rows on a height of 1080 the overflow
        // is 1380 - 1080 + 125 = 425, so a bar value of 50 gives -212.5. Cards that fit have no
        // overflow and do not move.
        var scroll = -_vSbarValue / ScrollRange * Math.Max(rows * (CardHeight + CardPad) - Screen.Height + 125, 0);
        // Set after the toggles and the bar are drawn, so that scrolled cards cannot cover the
        // strip above them.
        gui.ClipTo(new Rect(0, 40, window.Width, window.Height - 40));
        foreach (var (index, card) in cards.Index())
            DrawDebugLoadCard(gui, card, GetCell(index, perRow), scroll);
    }

    private void DrawDebugLoadCard(Gui gui, DebugSaveData card, Vector2 cell, float scroll)
    {
        // Cell (1, 2) without scroll lands at x = 305, y = 280; the 50 leaves room for the
        // toggles.
        var (x, y) = (cell.X * (CardWidth + CardPad), cell.Y * (CardHeight + CardPad) + 50 + scroll);
        gui.Box(new Rect(x + CardPad, y + CardPad, CardWidth, CardHeight), $"{card.Id}");
        gui.Picture(new Rect(x + 10, y + 10, 170, 100), card.ScreenShot);
        gui.Label(new Rect(x + 185, y + 10, 100, 25), $"ID: {card.Id - FirstId}");
        gui.Label(new Rect(x + 185, y + 30, 100, 20), card.SaveTime);
        gui.Label(new Rect(x + 185, y + 50, 100, 20), card.Location);
        if (gui.Button(new Rect(x + 185, y + 85, 50, 20), "Load"))
            Load(card);
        if (gui.Button(new Rect(x + 270, y + 85, 20, 20), "X"))
            Delete(card);
    }

    public sealed record DebugSaveData(Texture? ScreenShot, string SaveTime, int Id, string Location);
}
