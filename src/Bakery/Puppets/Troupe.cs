/*
 * Gathers the sources of every puppet and file of pictures in the constructor, and answers by name
 * afterwards. Each one gets the definitions it draws on, the clips that share its stem, and the
 * motions of its own area and the common one. Taken names and clips without a puppet go to the
 * problems and do not stop the rest. CompanyOf finds guests by searching the text of the drawings.
 */
using System.Text.RegularExpressions;

namespace Bakery;

/// <summary>Every puppet and every file of pictures, by name.</summary>
internal sealed partial class Troupe
{
    private readonly Dictionary<string, Puppet> _puppets = [];

    public Troupe(ContentTree content, Problems problems)
    {
        var clips = content.EndingIn(".clips.yaml").ToLookup(file => file.Stem);
        foreach (var file in content.EndingIn(".puppet.svg").Concat(content.EndingIn(".pictures.svg")))
        {
            // Shared definitions may draw on one another.
            var near = SharedWith(file, ".defs.svg").Where(shared => DrawsOn(file, shared)).Append(file).ToList();
            // Takes what the file links to and what those definitions link to, in the order of
            // SharedWith.
            var definitions = SharedWith(file, ".defs.svg").Where(shared => near.Exists(user => user == shared || DrawsOn(user, shared)));
            var puppet = new Puppet(file, [.. definitions], [.. clips[file.Stem]], [.. SharedWith(file, ".motions.yaml")]);
            // The first to come keeps the name, and puppets come before pictures.
            if (!_puppets.TryAdd(puppet.Name, puppet))
                problems.Add(file.Origin, $"The name '{puppet.Name}' is taken by {_puppets[puppet.Name].File.Path}.");
        }
        // Has to follow the loop above, as Find needs the puppets in place. Clips beside a file of
        // pictures are reported too.
        foreach (var file in clips.SelectMany(files => files).Where(file => Find(file.Stem) is not { IsStills: false }))
            problems.Add(file.Origin, $"There is no {file.Stem}.puppet.svg for these clips.");

        static bool DrawsOn(SourceFile user, SourceFile shared) =>
            Links().Matches(user.Text).Any(link => shared.Text.Contains($"id=\"{link.Groups[1].Value}\""));

        // False sorts before true, so common files come first. Puppet.Motion reads the motions
        // backwards, which lets an area's own motion win over a common one of the same name.
        IEnumerable<SourceFile> SharedWith(SourceFile file, string ending) =>
            content.EndingIn(ending).Where(shared => shared.Area is "common" || shared.Area == file.Area)
                .OrderBy(shared => shared.Area != "common");
    }

    public IEnumerable<Puppet> All => _puppets.Values;

    public Puppet? Find(string name) => _puppets.GetValueOrDefault(name);

    /// <summary>A puppet, its guests, and theirs.</summary>
    public List<Puppet> CompanyOf(Puppet host)
    {
        List<Puppet> company = [host];
        // The list grows while it is walked, which brings in guests of guests. Except drops those
        // already present, so two puppets that host each other still come to an end.
        for (var i = 0; i < company.Count; i++)
        {
            var guests = Guests().Matches(company[i].DrawingText).Select(guest => Find(guest.Groups[1].Value)).OfType<Puppet>();
            company.AddRange([.. guests.Except(company)]);
        }
        return company;
    }

    [GeneratedRegex(@"(?:href=[""']|url\()#([^""')]+)")]
    private static partial Regex Links();

    /// <summary>
    /// The name stops at a slash: "cat/hat" gives cat.
    /// </summary>
    [GeneratedRegex(@"data-guest=[""']([^""'/]+)")]
    private static partial Regex Guests();
}
