/*
 * Computes the matrix and bend of each bone from a pose, following parents and tethers as they are
 * needed. Work applies the bone's own motion, its parent's place and curve, then hanging, and
 * finally reaching. Spot asks for other bones' places in turn, which makes the whole recursive.
 * Finished places are remembered, so the pose must not change once a bone has been asked for.
 */
namespace Bakery;

/// <summary>Where a pose puts each bone, worked out on demand because a bone may hang on any other.</summary>
internal sealed class Placement(Pose pose)
{
    private readonly Dictionary<Bone, (Matrix3x2 Place, Bend Bend)> _known = [];
    private readonly HashSet<Tether.Anchor> _asking = [];

    /// <summary>From the part's coordinates to the whole drawing's, and the curve that it takes.</summary>
    public (Matrix3x2 Place, Bend Bend) this[Bone bone] => _known.TryGetValue(bone, out var known) ? known : _known[bone] = Work(bone);

    /// <summary>Carries what was drawn at a point of a part along with the part's curve.</summary>
    private static Matrix3x2 Along(Part part, Bend bend, Vector2 point)
    {
        if (bend.IsStraight)
            return Matrix3x2.Identity;
        Span<Matrix3x2> joints = stackalloc Matrix3x2[Bend.Links + 1];
        bend.Trace(joints);
        var x = Vector2.Transform(point, part.Axis).X;
        // Enters the frame where the part lies along x, moves the point's x to 0, puts it on the
        // curve's frame at that distance, and returns to the part's coordinates.
        return part.Axis * Matrix3x2.CreateTranslation(-x, 0) * bend.FrameAt(joints, x) * part.Axis.Inverse();
    }

    private (Matrix3x2, Bend) Work(Bone bone)
    {
        var own = Own(bone);
        var place = bone.Parent is not { } parent ? own
            : own * Along(parent.Part, this[parent].Bend, Vector2.Transform(bone.Part.Pivot, own)) * this[parent].Place;
        // Follow comes second and starts from the place that On produced, so that is what it falls
        // back to. Reaching must come last, as it measures from the final place.
        place = Hang(bone, own, place, pose[bone].On, turns: true);
        place = Hang(bone, own, place, pose[bone].Follow, turns: false);

        var bend = new Bend(bone.Part.Length, pose[bone, Dial.Stretch], Angle(Dial.Bend), Angle(Dial.Curl), Angle(Dial.Wave),
            pose[bone, Dial.Waves], pose[bone, Dial.Phase]);
        // A reach in the pose replaces the one drawn into the part.
        return (pose[bone].Reach ?? bone.Reach) is { } tether ? Reach(bone.Part, place, bend, tether) : (place, bend);

        float Angle(Dial dial) => pose[bone, dial] * Maths.Radians;
    }

    private Matrix3x2 Own(Bone bone)
    {
        var (pivot, squash) = (bone.Part.Pivot, pose[bone, Dial.Squash]);
        // Squash keeps the area: 0.5 halves the height and doubles the width. The floor of 0.05
        // prevents a division by zero. Scale, skew and turn act about the pivot before Rest, while
        // X and Y follow it and so move along the parent's axes.
        return Matrix3x2.CreateScale(pose[bone, Dial.Sx] / Math.Max(squash, 0.05f), pose[bone, Dial.Sy] * squash, pivot)
            * Matrix3x2.CreateSkew(-pose[bone, Dial.Skew] * Maths.Radians, 0, pivot)
            * Matrix3x2.CreateRotation(pose[bone, Dial.Turn] * Maths.Radians, pivot)
            * bone.Part.Rest
            * Matrix3x2.CreateTranslation(pose[bone, Dial.X], pose[bone, Dial.Y]);
    }

    private Matrix3x2 Hang(Bone bone, Matrix3x2 own, Matrix3x2 free, Tether? tether, bool turns)
    {
        if (tether == null)
            return free;
        var (from, to) = (At(tether.From), At(tether.To));
        // A share of 0.25 lies a quarter of the way from one anchor's place to the other's. An
        // anchor without a spot stands for the free place, so a bone can glide on or off a tether.
        return Matrix3x2.Lerp(from, to, tether.Share);

        Matrix3x2 At(Tether.Anchor anchor)
        {
            if (Spot(anchor) is not { } spot)
                return free;
            // Puts the resting pivot at the origin, so the bone's own X and Y survive as an offset
            // from the spot.
            var aboutPivot = own * (bone.Parent?.Rest ?? Matrix3x2.Identity)
                * Matrix3x2.CreateTranslation(-Vector2.Transform(bone.Part.Pivot, bone.Rest));
            var leader = (turns ? anchor.Bone : null) ?? bone.Parent;
            // What the leader has turned and scaled since rest, without its movement, because the
            // spot already supplies the position.
            var change = leader == null ? Matrix3x2.Identity : leader.Rest.Inverse().Unmoved() * this[leader].Place.Unmoved();
            return aboutPivot * change * Matrix3x2.CreateTranslation(spot);
        }
    }

    /// <summary>Turns and stretches a part until its tip lies on the anchor.</summary>
    private (Matrix3x2, Bend) Reach(Part part, Matrix3x2 place, Bend bend, Tether tether)
    {
        var tip = Vector2.Transform(part.Tip!.Value, Along(part, bend, part.Tip.Value));
        // Both are measured from the pivot in the part's own coordinates, hence the inverse of
        // place in At. An anchor without a spot yields the present tip and so pulls nowhere.
        var (had, wanted) = (tip - part.Pivot, Vector2.Lerp(At(tether.From), At(tether.To), tether.Share) - part.Pivot);
        var turn = Matrix3x2.CreateRotation(Plane.Heading(wanted) - Plane.Heading(had), part.Pivot);
        // If the tip is 50 from the pivot and should be 75, the stretch grows by 1.5. The minimum
        // guards against a part of no length.
        return (turn * place, bend with { Stretch = bend.Stretch * wanted.Length() / Math.Max(had.Length(), 0.001f) });

        Vector2 At(Tether.Anchor anchor) => Spot(anchor) is { } spot ? Vector2.Transform(spot, place.Inverse()) : tip;
    }

    private Vector2? Spot(Tether.Anchor anchor)
    {
        if (anchor.Bone is not { } bone)
            return anchor.Point;
        // Parents alone cannot form a circle, so a circle must pass through an anchor that is
        // still being worked out. Without this check it would recurse until the stack ran out.
        if (!_asking.Add(anchor))
            throw new ContentException(anchor.Origin, $"'{bone.Part.Name}' itself hangs on what is tied to it here.");
        var spot = Vector2.Transform(bone.Part.Pivot, this[bone].Place);
        _asking.Remove(anchor);
        return spot;
    }
}
