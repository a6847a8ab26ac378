/*
 * Answers from the live scene whether a target can be tapped and at which pixel, whether the hero
 * takes orders, and where open floor lies. The methods that ask why return null when nothing
 * stands in the way, and otherwise a phrase fit for a failure message. A target goes from its name
 * through a search of the scene's objects and a check of its own state to a grid of spots, each
 * tried against what lies on top. Only the last search is kept between calls.
 */
namespace Rehearsal;

/// <summary>What a player can see of the game. It only ever reads.</summary>
public sealed class Sight
{
    /// <summary>
    /// Odd, so that one spot is the exact middle: index 24 is column 3, row 3, and 3.5 / 7 = 0.5
    /// both ways.
    /// </summary>
    private const int Grid = 7;

    // From the middle of a target outwards.
    private static readonly Vector2[] Spots =
    [
        .. Enumerable.Range(0, Grid * Grid).Select(i => new Vector2(i % Grid + 0.5f, i / Grid + 0.5f) / Grid)
            .OrderBy(spot => Vector2.Distance(spot, new Vector2(0.5f))),
    ];

    private (string Target, int Frame, List<SceneObject> Objects) _lastSearch = ("", 0, []);

    public float HeroX => Ziv.Instance.Owner.Position.X;

    public bool IsMenuOpen => Location is { IngameMainMenu: true };

    public bool ShowsLocation => Location is { AllLoaded: true, IngameMainMenu: false } && !IsCovered && !IsMenuShown;

    /// <summary>A scripted scene or a movie is on.</summary>
    public bool IsScripted => Location is not { GameMode: Globals.GameModes.Game };

    // Asking for the globals makes them, so they are only asked for where the hero shows that they exist.
    private static Globals? Location => Ziv.Instance.Exists() ? Globals.Instance : null;

    // The menu shows from the middle of its opening fade to the middle of its closing one, longer than it counts as open.
    private static bool IsMenuShown => Scenes.FindAll<IngameMainMenu>().Any(menu => menu.Back.ActiveInScene);

    private static bool IsCovered => UIManagerNew.Instance is { Fade: { IsLive: true, Color.A: > 0.3f } };

    /// <summary>
    /// The first case that holds gives the reason, so the null case must stay on top. Waiting
    /// commands make the hero busy even while he is inactive; his state counts only while he is
    /// active.
    /// </summary>
    public string? WhyNotInControl() => Location switch
    {
        null => $"the scene is {Scenes.Current}",
        { AllLoaded: false } => "the location is still loading",
        { GameMode: not Globals.GameModes.Game and var mode } => $"the game mode is {mode}",
        { IngameMainMenu: true } => "the menu is open",
        _ when IsCovered => "the screen is covered",
        _ when Ziv.Instance is { isActive: true, State: not Ziv.States.Idle } or { CommandsCount: > 0 } => "the hero is busy",
        _ when Ziv.Instance is { isActive: true, isWaitForAction: true } => "the hero waits for an action",
        _ => null,
    };

    public string? WhyNotTappable(string target, out Vector2 pixel)
    {
        (var why, pixel) = ($"there is no '{target}'", Vector2.Zero);
        // False sorts before true, so active candidates come last. If none can be tapped, the
        // reason left over is then an active one's, if there is one, and not merely "is not
        // active".
        foreach (var candidate in Named(target).OrderBy(it => it.ActiveInScene))
            if ((why = WhyNotTappable(candidate, out pixel)) == null)
                break;
        return why;
    }

    /// <summary>A pixel on everything in the world that answers a tap just now.</summary>
    public List<Vector2> Targets()
    {
        var pixels = new List<Vector2>();
        foreach (var listener in Scenes.FindAll<TapListener>().Where(listener => listener is not FloorArea))
            if (WhyNotTappable(listener.Owner, out var pixel) == null)
                pixels.Add(pixel);
        return pixels;
    }

    /// <summary>A pixel of open floor as near to a world x as the view allows.</summary>
    public Vector2? FloorToward(float x)
    {
        var hero = Camera.Main!.WorldToScreen(Ziv.Instance.Owner.Position);
        var goal = Math.Clamp(Camera.Main.WorldToScreen(new Vector2(x, 0)).X, 4, Screen.Width - 4);
        var heights = Enumerable.Range(1, 24).Select(row => Screen.Height * row / 25f).OrderBy(y => Math.Abs(y - hero.Y)).ToList();
        // Columns run from the goal back towards the hero, nine tenths of the way: 1000, 950 and
        // so on to 550 for a hero at 500. In each, the heights nearest his own come first. The
        // cast makes a failed search null instead of pixel (0, 0).
        return Enumerable.Range(0, 10).Select(back => float.Lerp(goal, hero.X, back / 10f))
            .SelectMany(column => heights.Select(y => new Vector2(column, y)))
            .Where(pixel => WhyNoTapAt(pixel) == null && Picking.At(pixel).NearObject?.Get<FloorArea>() != null)
            .Cast<Vector2?>().FirstOrDefault();
    }

    public override string ToString() => Location is not { } location ? $"in {Scenes.Current}, frame {Clock.Frame}"
        : $"in {Scenes.Current}, frame {Clock.Frame}, mode {location.GameMode}; "
        + $"hero {Ziv.Instance.State} at {Ziv.Instance.Owner.Position.XY():0.00}; "
        + $"camera at {Camera.Main?.Owner.Position.XY():0.00} zoom {Camera.Main?.Zoom:0.00}; "
        + $"playing [{string.Join(", ", Scenes.FindAll<CutsceneBase>().Where(scene => scene.isPlaying))}]; "
        + $"bubbles on [{string.Join(", ", Scenes.FindAll<ClickBubble>().Where(it => it.Enabled).Select(it => it.Owner.Name))}]";

    public List<SceneObject> Named(string target)
    {
        // A search serves for ten frames, even one that found nothing, so a new object may be
        // noticed that much late. The difference is absolute because a launch sets the clock back:
        // from frame 500 to 3 must count as 497, not as -497.
        if (_lastSearch.Target != target || Math.Abs(Clock.Frame - _lastSearch.Frame) > 10
            || !_lastSearch.Objects.TrueForAll(it => it.Exists()))
        {
            var name = target.Split('/')[^1];
            // The leading slashes keep whole names together: "Door/Handle" fits "Room/Door/Handle"
            // but not "Room/BackDoor/Handle".
            _lastSearch = (target, Clock.Frame, [.. Scenes.Objects.Where(it => it.Name == name && $"/{it.Path}".EndsWith($"/{target}"))]);
        }
        return _lastSearch.Objects;
    }

    private static string? WhyNotTappable(SceneObject target, out Vector2 pixel)
    {
        pixel = Vector2.Zero;
        var why = WhyNotOffered(target);
        if (why != null)
            return $"'{target.Path}' {why}";

        var control = target.Get<Hotspot>();
        // The collider is sure to be there, since a target with neither hotspot nor live collider
        // was turned down above.
        var area = control?.ScreenRect ?? OnScreen(target.Need<Collider>().Bounds);
        foreach (var spot in Spots)
        {
            pixel = area.Min + spot * area.Size;
            var obstacle = control != null ? WhyNotOn(target, IsOnScreen(pixel) ? Ui.ControlAt(pixel) : null)
                : WhyNoTapAt(pixel) ?? WhyNotOn(target, Picking.At(pixel).NearObject);
            if (obstacle == null)
                return null;
            // Keeps the first obstacle, which is the one at the middle of the target.
            why ??= obstacle;
        }
        return $"'{target.Path}' {why}";
    }

    /// <summary>
    /// A hotspot passes before the checks on bubbles, colliders and loading, which concern only
    /// things in the world.
    /// </summary>
    private static string? WhyNotOffered(SceneObject target) => target switch
    {
        { ActiveInScene: false } => "is not active",
        _ when IsCovered => "is behind the cover",
        _ when target.Get<Button>() is { Interactable: false } || target.Get<Hotspot>() is { IsLive: false } => "is switched off",
        _ when target.Get<Hotspot>() != null => null,
        _ when target.Get<ClickBubble>() is { Enabled: false } => "is not enabled",
        _ when target.Get<ClickBubble>() is { CanShow: false } => "is not shown (too far, or the wrong mode)",
        _ when target.Get<TouchArea>() is { DisableInCutscenes: true } && Location?.GameMode != Globals.GameModes.Game =>
            "waits for the scene's end",
        _ when target.Get<Collider>() is not { IsLive: true } => "has no live collider",
        _ when Location is { AllLoaded: false } => "is still loading",
        _ => null,
    };

    private static string? WhyNoTapAt(Vector2 pixel) =>
        !IsOnScreen(pixel) ? "is off screen"
        : InputController.isTapHoverUI(pixel) ? "is in a corner that belongs to the HUD"
        : Ui.ControlAt(pixel) is { } control ? $"is under '{control.Path}'"
        : null;

    /// <summary>
    /// Only the target itself will do; a hit on its parent or child counts as being behind it.
    /// </summary>
    private static string? WhyNotOn(SceneObject target, SceneObject? hit) =>
        hit == target ? null : hit == null ? "is out of reach" : $"is behind '{hit.Path}'";

    private static bool IsOnScreen(Vector2 pixel) => new Rect(1, 1, Screen.Width - 2, Screen.Height - 2).Contains(pixel);

    private static Rect OnScreen(Rect world) => Rect.Between(Camera.Main!.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max));
}
