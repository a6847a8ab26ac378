/*
 * Expands an "actor" into a MultiObjectAnimation component and a child for each main animation,
 * overlay and sprite. Entries reads each list into names and addresses, and the local Add turns
 * them into children and returns the paths under which the component finds them. The Add calls
 * share one list of children, so their order decides which entry gets a plain name.
 */
namespace Bakery;

internal sealed class ActorShorthand : IShorthand
{
    // Overlays lie over the main animation, each over the one before.
    private const float Layering = -0.01f;

    public string Key => "actor";

    public Datum Expand(Datum value)
    {
        value.Only("puppet", "main", "overlays", "sprites", "objects", "start");
        var (main, overlays, sprites) = (Entries(value, "main"), Entries(value, "overlays"), Entries(value, "sprites"));
        var start = value["start"] is { IsText: true } named ? named.Text : null;
        if (start != null && main.All(entry => entry.Name != start))
            throw value.Need("start").Wrong($"'{start}' is not among the actor's main animations.");

        // A name may stand in more than one list; the later ones then live a level down, under the list's name.
        var children = new List<(string, Datum?)>();
        // Sprites take layers from 1 and overlays go on after them: with two sprites the first
        // overlay is layer 3, at depth -0.03. Main animations all stay at 0.
        var fields = value.Says(
            ("Animators", Add("main", main, 0, entry => entry.Name == start ? "play" : "clip")),
            ("AddAnimators", Add("overlays", overlays, sprites.Count + 1, _ => "clip")),
            ("Sprites", Add("sprites", sprites, 1, _ => "sprite")),
            ("Objects", value["objects"]));
        // Add fills the children as a side effect, so the fields have to be built before this
        // line.
        return value.Says(("MultiObjectAnimation", fields), ("children", value.Says([.. children])));

        Datum Add(string list, List<Entry> entries, int firstLayer, Func<Entry, string> shorthand)
        {
            var (paths, doubles) = (new List<string>(), new List<(string, Datum?)>());
            foreach (var (index, entry) in entries.Index())
            {
                // With "idle" in both main and overlays, the paths are ./idle and ./overlays/idle.
                var taken = children.Exists(child => child.Item1 == entry.Name);
                (taken ? doubles : children).Add((entry.Name, Child(entry, shorthand(entry), firstLayer == 0 ? 0 : firstLayer + index)));
                paths.Add(taken ? $"./{list}/{entry.Name}" : $"./{entry.Name}");
            }
            if (doubles.Count > 0)
                children.Add((list, value.Says(("children", value.Says([.. doubles])))));
            return value.Lists(paths);
        }
    }

    private static Datum Child(Entry entry, string shorthand, int layer) => entry.Address.Item.Says(
        (shorthand, entry.Address.Written),
        ("active", Datum.Of($"{shorthand == "play"}")),
        ("at", Datum.List([Datum.Of(0), Datum.Of(0), Datum.Of(layer * Layering)])));

    private static List<Entry> Entries(Datum actor, string list) => [.. (actor[list]?.Items ?? []).Select(item =>
    {
        // "walk = fox/Walk" is named walk; without "=" the clip or picture gives the name.
        var sides = item.Text.Split('=', StringSplitOptions.TrimEntries);
        var address = Address.Of(item.Says(sides[^1]), actor["puppet"]);
        return new Entry(sides.Length > 1 ? sides[0] : address.Item.Text, address);
    })];

    private sealed record Entry(string Name, Address Address);
}
