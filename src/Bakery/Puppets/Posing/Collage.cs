/*
 * Walks the bones of a pose and turns each visible cutout into a patch with its place, tint and
 * bend. Layers goes down the tree while Pass combines what a bone inherits with its own pose, and
 * Sorted orders the result by depth. Guests go through Sorted on their own before they join their
 * host's layers. Placement supplies the geometry and remembers it for the life of the collage.
 */
namespace Bakery;

/// <summary>Lays out the cutouts of a posed puppet, from back to front.</summary>
internal sealed class Collage(Pose pose)
{
    private const float Faintest = 0.004f;

    private readonly Placement _placement = new(pose);

    public Patch[] Of(Bone root) => [.. Sorted(root, new Manner(Color.White)).Select(layer => layer.Patch)];

    // Rounding away what nobody can see makes the frames pack far better.
    private static Matrix3x2 Rounded(Matrix3x2 m) =>
        new(Round(m.M11, 18), Round(m.M12, 18), Round(m.M21, 18), Round(m.M22, 18), Round(m.M31, 11), Round(m.M32, 11));

    private static Color Rounded(Color color) => new(Level(color.R), Level(color.G), Level(color.B), Level(color.A));

    private static float Level(float value) => Round(Math.Clamp(value, 0, 1), 8);

    /// <summary>
    /// Gives the nearest multiple of 2 to the power of -bits. With 8 bits, 0.3 becomes 76.8, then
    /// 77, and so 77/256.
    /// </summary>
    private static float Round(float value, int bits) => MathF.ScaleB(MathF.Round(MathF.ScaleB(value, bits)), -bits);

    /// <summary>
    /// Greater depths lie further back. The sort is stable, so layers of equal depth keep their
    /// drawn order. Depths restart at 0 here, which is why a guest must add its host's depth
    /// afterwards.
    /// </summary>
    private IEnumerable<Layer> Sorted(Bone root, Manner manner) =>
        Layers(root, manner with { Depth = 0, DepthInHost = 0 }).OrderByDescending(layer => layer.Depth);

    private IEnumerable<Layer> Layers(Bone bone, Manner above)
    {
        var manner = Pass(above, bone);
        // Leaving here drops the whole branch, children and guest included.
        if (!IsShown(bone) || manner.Tint.A < Faintest || manner.IsLeftOff)
            yield break;

        // Children were made from the part's layers in the same order, so counting the parts met
        // so far finds the matching bone.
        var child = 0;
        foreach (var (part, cutout) in bone.Part.Layers)
        {
            if (part == null)
                yield return new Layer(Lay(bone, cutout, manner), manner.Depth, manner.DepthInHost);
            foreach (var layer in part == null ? [] : Layers(bone.Children[child++], manner))
                yield return layer;
        }

        // A guest is sorted by itself first, so that its own depths never mingle with its host's.
        foreach (var layer in bone.Guest == null ? [] : Sorted(bone.Guest, manner))
            yield return new Layer(layer.Patch, manner.Depth + layer.DepthInHost, manner.DepthInHost);
    }

    private Manner Pass(Manner above, Bone bone) => new(
        above.Tint * Color.White.WithAlpha(bone.Part.Opacity)
            * new Color(pose[bone, Dial.Red], pose[bone, Dial.Green], pose[bone, Dial.Blue], pose[bone, Dial.Alpha]),
        above.Depth + pose[bone].Depth,
        above.DepthInHost + pose[bone].DepthInHost,
        bone.Part.Extra.Kind == null ? above.Extra : bone.Part.Extra,
        pose[bone].Wears ?? above.Wears);

    /// <summary>
    /// In a swap, the child with the shown name appears, or the first if the pose names none, and
    /// IsHidden plays no role. Elsewhere an explicit Visible wins; without one, a guest puppet with
    /// no clip to play stays hidden.
    /// </summary>
    private bool IsShown(Bone bone) => bone.Parent is { Part.IsSwap: true } swap
        ? bone.Part.Name == (pose[swap].Shown ?? swap.Children[0].Part.Name) && pose[bone].Visible != false
        : pose[bone].Visible ?? !(bone.Part.IsHidden || (bone.Guest is { Puppet.IsStills: false } && bone.Part.GuestPlays == null));

    private Patch Lay(Bone bone, int cutout, Manner manner)
    {
        var (place, bend) = _placement[bone];
        // Reads from left to right: image to part, part to drawing, drawing to stage units. The
        // extra is passed on just when no count has settled it here.
        return new Patch(bone.Puppet.Name, cutout, Rounded(bone.Part.Axis.Inverse() * place * Plane.ToUnits), Rounded(manner.Tint), bend,
            manner.Count == null ? manner.Extra : default);
    }

    private readonly record struct Layer(Patch Patch, float Depth, float DepthInHost);

    /// <summary>What a part hands down to those below it.</summary>
    private readonly record struct Manner(
        Color Tint, float Depth = 0, float DepthInHost = 0, Extra Extra = default, Dictionary<string, int>? Wears = null)
    {
        /// <summary>How many of the extra's kind the clip wants; none leaves it to the running game.</summary>
        public int? Count => Extra.Kind != null && Wears != null && Wears.TryGetValue(Extra.Kind, out var count) ? count : null;

        /// <summary>
        /// With a count of 2, rank 3 is left off. A comparison with null is false, so without a
        /// count the part stays.
        /// </summary>
        public bool IsLeftOff => Extra.Rank > Count;
    }
}
