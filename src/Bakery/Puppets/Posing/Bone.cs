using System.IO.Enumeration;

namespace Bakery;

/// <summary>A part in its place in a whole performance, where one puppet may appear several times as a guest.</summary>
internal sealed class Bone
{
    private Bone(Part part, Puppet puppet, Bone? parent, Troupe troupe, List<Bone> skeleton)
    {
        (Part, Puppet, Parent, Index) = (part, puppet, parent, skeleton.Count);
        Root = parent?.Puppet == puppet ? parent.Root : this;
        Rest = part.Rest * (parent?.Rest ?? Matrix3x2.Identity);
        skeleton.Add(this);
        Children = [.. part.Parts.Select(child => new Bone(child, puppet, this, troupe, skeleton))];
        if (part.Guest != null)
            Guest = Invite(Datum.Of(part.Guest, part.Origin), troupe, skeleton);
    }

    public Part Part { get; }

    public Puppet Puppet { get; }

    public Bone? Parent { get; }

    /// <summary>The topmost bone of the puppet that this one belongs to.</summary>
    public Bone Root { get; }

    public int Index { get; }

    /// <summary>From the part's coordinates to the performance's, while nothing moves.</summary>
    public Matrix3x2 Rest { get; }

    public Bone[] Children { get; }

    public Bone? Guest { get; }

    public Tether? Reach => field ??= Part.Reaches == null ? null
        : Part.Tip != null && Root.Named(Part.Reaches).ToList() is [var goal]
        ? new Tether(new(Part.Origin, goal), new(Part.Origin, goal), 0)
        : throw new ContentException(Part.Origin, "data-reach needs a data-bend, and the name of exactly one part.");

    /// <summary>This bone and those below it, without the bones of guests.</summary>
    public IEnumerable<Bone> Family => Children.SelectMany(child => child.Family).Prepend(this);

    /// <summary>Every bone of a performance, the root first.</summary>
    public static List<Bone> Skeleton(Puppet puppet, Part root, Troupe troupe)
    {
        var skeleton = new List<Bone>();
        _ = new Bone(root, puppet, null, troupe, skeleton);
        return skeleton;
    }

    /// <summary>Every part below with that name, in which * stands for any text.</summary>
    public IEnumerable<Bone> Named(string pattern) => (Guest ?? this).Family
        .Where(bone => bone.Part.Name != "" && FileSystemName.MatchesSimpleExpression(pattern, bone.Part.Name, ignoreCase: false));

    private Bone Invite(Datum name, Troupe troupe, List<Bone> skeleton)
    {
        var path = name.Text.Split('/');
        var guest = troupe.Find(path[0]) ?? throw name.Wrong($"There is no puppet or file of pictures '{path[0]}'.");
        for (var host = this; host != null; host = host.Parent)
        {
            if (host.Puppet == guest)
                throw name.Wrong($"'{guest.Name}' would be its own guest.");
        }
        var root = path is [_] && !guest.IsStills ? guest.Drawing.Root
            : guest.Drawing.Root.Parts.FirstOrDefault(picture => picture.Name == path[^1]) is { } found ? found with { IsHidden = false }
            : throw name.Wrong($"'{guest.Name}' has no picture '{path[^1]}'.");
        return new Bone(root, guest, this, troupe, skeleton);
    }
}
