/*
 * Plans one job per puppet, which writes a sprite collection and, unless the puppet is stills, a
 * clip library. Both paths get their frames from Film and turn them into reels. The clips find
 * their sprites by counting through those reels, so the two must stay in the same order.
 */
namespace Bakery;

/// <summary>Works clips and still pictures out into sprites. It draws nothing, so editing a clip is quick.</summary>
internal sealed class ClipBaker : IBaker
{
    public IEnumerable<string> Code => ["src/Bakery/Puppets", "src/Engine/Sprites", "src/Engine/Tweens/Easing.cs"];

    public IEnumerable<BakeJob> Plan(ContentTree content, Problems problems)
    {
        var troupe = new Troupe(content, problems);
        // A job lists the drawing and acting texts of the puppet's whole company, since its frames
        // can depend on guests as well.
        return troupe.All.Select(puppet => new BakeJob(
            puppet.File.Origin,
            troupe.CompanyOf(puppet).SelectMany(member => new[] { member.DrawingText, member.ActingText }),
            (pack, own) => Bake(puppet, troupe, pack, own)));
    }

    private static void Bake(Puppet puppet, Troupe troupe, Pack pack, Problems problems)
    {
        var names = puppet.IsStills
            ? puppet.Drawing.Root.Parts.Select(part => Datum.Of(part.Name, part.Origin))
            : puppet.Clips.Select(clip => clip.Key);
        // Reports each repeat of a name but not its first use.
        foreach (var twin in names.GroupBy(name => name.Text).SelectMany(namesakes => namesakes.Skip(1)))
            problems.Add(twin.Wrong($"'{puppet.Name}' already has a '{twin}'."));

        var reels = puppet.IsStills ? BakeStills(puppet, troupe, pack) : BakeClips(puppet, troupe, pack, problems);
        pack.Add<SpriteCollection>(puppet.Name, new SpriteCollection(puppet.Name, [.. reels]).Write);
    }

    private static List<Reel> BakeStills(Puppet pictures, Troupe troupe, Pack pack)
    {
        foreach (var floor in Floors.Of(pictures.Name, pictures.Drawing))
            pack.Add<Outline>(floor.Name, floor.Write);
        // Each part of the root is a picture with a skeleton of its own, shot as an empty clip of
        // which only the frames are kept.
        return [.. pictures.Drawing.Root.Parts.Select(part =>
            Reel.Of(part.Name, isStill: true, Film.Of(Datum.Nothing(), Bone.Skeleton(pictures, part, troupe)).Frames))];
    }

    private static List<Reel> BakeClips(Puppet puppet, Troupe troupe, Pack pack, Problems problems)
    {
        var skeleton = Bone.Skeleton(puppet, puppet.Drawing.Root, troupe);
        // Made into a list in the written order, because the steps below go through it repeatedly
        // and would otherwise shoot the clips again.
        var shot = puppet.Clips.ToList().AsParallel().AsOrdered().SelectMany(clip => Shoot(clip.Key.Text, clip.Value)).ToList();
        // A clip starts where the reels before it end: lengths of 12, 8 and 5 give first sprites
        // 0, 12 and 20.
        var clips = shot.Select((each, index) =>
            each.Film.ToClip(each.Reel.Name, puppet.Name, shot.Take(index).Sum(other => other.Reel.Length), each.Sequels));
        pack.Add<ClipLibrary>(puppet.Name, new ClipLibrary(puppet.Name, [.. clips]).Write);
        return [.. shot.Select(each => each.Reel)];

        IEnumerable<(Film Film, Reel Reel, string[] Sequels)> Shoot(string name, Datum written)
        {
            Film? film = null;
            problems.Attempt(() => film = Film.Of(written, skeleton));
            // A clip that could not be shot yields neither film nor reel, so the sprite counts of
            // the others still agree.
            if (film != null)
                yield return (film, Reel.Of(name, isStill: false, film.Frames), [.. written["then"]?.Items.Select(Sequel) ?? []]);
        }

        string Sequel(Datum address)
        {
            // A sequel must exist and have no "then" of its own, so sequels never chain. An
            // unknown puppet gives null, which also counts as wrong here.
            if (address.Text.Split('/') is not [var other, var name]
                || troupe.Find(other)?.Clips.Any(clip => clip.Key.Text == name && clip.Value["then"] == null) != true)
                problems.Add(address.Wrong($"'{address}' is not a puppet/Clip that can follow this one."));
            // Returns the address even after a problem, so one pass reports every wrong sequel.
            return address.Text;
        }
    }
}
