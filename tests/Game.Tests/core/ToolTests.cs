/*
 * Checks the developer tools: the remote logger, the recorder of input and the browser of debug
 * saves. The logger and recorder tests read back what was written to disk or handed to the
 * listening host. The browser tests go through OpenBrowser, which makes the saves and opens the
 * browser by key, and then click at positions worked out from the card layout.
 */
using System.Formats.Nrbf;

namespace Game.Tests;

public sealed class ToolTests : CoreTest
{
    /// <summary>
    /// A space becomes a plus, and other characters become lower-case hex, one group per byte: two
    /// for é, three for € and four for the snail.
    /// </summary>
    [Theory]
    [InlineData("a b&c", "a+b%26c")]
    [InlineData("\r\n", "%0d%0a")]
    [InlineData("é€🐌", "%c3%a9%e2%82%ac%f0%9f%90%8c")]
    public void Text_is_sent_as_its_utf8_bytes(string text, string sent) => Assert.Equal(sent, RemoteLogger.UrlEncode(text));

    [Fact]
    public void Every_line_goes_to_the_file_and_only_faults_to_the_address()
    {
        // This setting must win over the address given to Init below.
        Host.Settings[DeveloperTools.RemoteLogSetting] = "https://logs.example/in";
        Enter("flipbooks");
        LogManager.Instance.Init(true, "https://elsewhere.example");
        Log.Warning("drizzle");
        Log.Error("first storm");
        Log.Error("second storm");
        Step(25 * Clock.FrameRate);

        // A single fetch carries both errors, so they are gathered before sending.
        Assert.Matches(@"^https://logs\.example/in\?p=first\+storm.*second\+storm", Assert.Single(Host.Fetched));
        Assert.DoesNotContain("drizzle", Host.Fetched[0]);
        var lines = File.ReadAllLines(Path.Combine(Host.DataFolder, "DebugLog01_01_30_9_00_00.txt"));
        Assert.All(["drizzle", "first storm", "Log remote send OK::0", "Remote logger send msg::0"], line => Assert.Contains(line, lines));
        Assert.Equal(2, TakeFaults().Count);
    }

    [Fact]
    public void The_tester_writes_what_it_saw_by_frame()
    {
        EnterYard();
        var tester = new SceneObject("Tester").Add<Tester>(it => it.Record = true);
        Step(4);
        Click(new Vector2(640, 300));
        tester.Drag(new Drag(GestureState.Ended, new Vector2(9, 8), Vector2.Zero, Vector2.One, null));
        tester.Save();

        var tap = Assert.Single(Read("taps"));
        Assert.Equal((640, 300), (tap.GetSingle("TapX"), tap.GetSingle("TapY")));
        // Four steps come before the click, and its press and release take one each, hence 4 to 6.
        Assert.InRange(tap.GetInt32("Frame"), 4, 6);
        Assert.Equal(9, Assert.Single(Read("drags")).GetClassRecord("DragData")!.GetSingle("X"));
        Assert.Empty(Read("astrals"));

        IEnumerable<ClassRecord> Read(string name)
        {
            using var file = File.OpenRead($"{Host.DataFolder}/Saves/test_{name}.dat");
            // The array is read in full before the file closes; the cast can wait.
            return ((SZArrayRecord<SerializationRecord>)NrbfDecoder.Decode(file)).GetArray().Cast<ClassRecord>();
        }
    }

    // At 1280 x 720 three cards make a row. Five need no scrolling; nineteen end in a seventh row, 210 pixels out of reach.
    [Theory]
    [InlineData(5, 0)]
    [InlineData(19, 210)]
    public void The_last_debug_save_can_be_scrolled_to_and_loaded(int saves, int scrolled)
    {
        OpenBrowser(saves);
        // The wheel turns further than the list is long, so the scroll has to stop at its end: 0
        // or 210.
        Input.ReportWheel(-20);
        Step();
        // Columns are 305 apart and rows 115. Save 5 is in column 1, row 1, at (515, 260); save 19
        // is in column 0, row 6, at (210, 835 - 210 = 625).
        ClickInBrowser((saves - 1) % 3 * 305 + 210, (saves - 1) / 3 * 115 + 145 - scrolled);
        // Ids start at 100, so the last is 99 plus the count.
        Assert.Equal((true, 99 + saves), (Depo.DebugLoad, Depo.DebugLoadId));

        AwaitArrival();
        Assert.True(SceneEventsManager.Instance.GetState("Returned"));
        Assert.False(Depo.DebugLoad);
    }

    [Fact]
    public void The_browser_filters_and_deletes()
    {
        var browser = OpenBrowser(2);
        ClickInBrowser(100, 25);
        Assert.Equal((DebugLoadManager.LocationSort.Loc1, 0), (browser.LocSort, browser.Cards.Count));
        // Back to the full list, as the filter left no card to delete. The next click removes the
        // first card, 100.
        ClickInBrowser(35, 25);
        ClickInBrowser(280, 145);

        Assert.Equal(101, Assert.Single(browser.Cards).Id);
        Assert.False(Directory.Exists(DebugLoadManager.FolderOf(100)));
    }

    /// <summary>
    /// The browser counts from its top left corner, 20 pixels in, while input counts from the
    /// bottom: (35, 25) becomes (55, 675) on a height of 720.
    /// </summary>
    private static void ClickInBrowser(int x, int y) => Click(new Vector2(20 + x, Screen.Height - 20 - y));

    private DebugLoadManager OpenBrowser(int saves)
    {
        EnterYard();
        for (var i = 0; i < saves; i++, Step())
            SaveManager.Instance.DebugSave();
        // A folder that is no save and a save that cannot be read must both be passed over; just
        // the second logs a fault.
        Directory.CreateDirectory($"{SaveManager.Instance.GetRootSaveFolder}DebugSaves/notes");
        var torn = Directory.CreateDirectory(DebugLoadManager.FolderOf(7));
        // The directory prints as the path it was made with, so this relies on FolderOf ending in
        // a separator.
        File.WriteAllText($"{torn}WorldData.sav", "torn");
        Host.Settings[DeveloperTools.DebugSavesSetting] = "1";
        Input.ReportKey(Key.F9, true);
        Step();
        Assert.StartsWith("Failed to deserialize", Assert.Single(TakeFaults()));
        torn.Delete(recursive: true);
        return DebugLoadManager.Instance;
    }
}
