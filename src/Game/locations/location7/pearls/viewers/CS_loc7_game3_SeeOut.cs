/*
 * Picks the climb-out clip from the loop now showing on See, plays it to its end, then brings back
 * Ziv, the whole floor and the viewers' bubbles. The see-in scenes play it when the hero is
 * inactive, and set OnComplete first so that they can carry on afterwards. The camera is freed at
 * the start and again at the end.
 */
namespace Game;

/// <summary>Ziv climbs back out of the viewer he is looking through, and the face's viewers are offered again.</summary>
public sealed class CS_loc7_game3_SeeOut : CutsceneBase
{
    private static readonly Dictionary<string, string> Outs = new()
    {
        ["see1loop2"] = "see1_out_2",
        ["see1loop5"] = "see1_out_5",
        ["see2loop1"] = "see2_out_1",
        ["see2loop4"] = "see2_out_4",
        ["see2loop6"] = "see2_out_6",
    };

    public required MultiObjectAnimation Gam3, See;
    public MultiObjectAnimation? Fly;
    public ClickBubble[] Gam3ClickBubbles = [];
    public required SceneObject FloorGame3, FloorWhole;
    public SceneObject? BorderLeft, BorderRight, BorderTop;

    protected override Steps Cutscene()
    {
        BeginInPlace();
        View.MoveToZiv(0, 1, 1.2f, 0.95f, Ease.InOutQuad, true);
        FreeTheCamera();
        Hero.ClearPreCommands();
        Gam3.Disable(common: true, additional: false, sprites: false);
        yield return Seconds(0.2f);

        var looking = See.GetActiveAnimation()?.Owner.Name;
        // "see1loop5" gives "see1_out_5"; no active clip, or a name not in the table, falls back
        // to "see2_out_1".
        var climb = looking != null && Outs.TryGetValue(looking, out var out_) ? out_ : "see2_out_1";
        Sfx("l07_gam3_1_down");
        yield return See.Play(climb);

        See.Disable();
        ReturnHero();
        Hide(FloorGame3);
        Show(FloorWhole);
        foreach (var viewer in Gam3ClickBubbles)
            viewer.Enable();
        yield return Seconds(1);
        yield return End();
        yield return Wait.EndOfFrame;
        // Set after End and one further frame, so these are the last camera values the scene
        // writes.
        View.CameraAct = CameraAction.FreeView;
        FreeTheCamera();
        View.Zoom = 1;
        Autosave();
    }

    private static void FreeTheCamera()
    {
        View.DragDropEnabled = true;
        View.MaxFreeViewSpeed = 10;
    }
}
