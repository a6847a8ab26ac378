/*
 * Turns the keys written under a part into movements that set values on a pose at a given time.
 * ReadChannel picks the reader for a key: Numbers for dials, Show for visibility, Depth for
 * drawing order and Tie for anchors. Each reader parses and checks its values once, while the act
 * is built, and then adds a closure through Each. Perform later runs these closures in the order
 * in which they were added, so a later one can overrule an earlier one.
 */
namespace Bakery;

// The keys that an act gives to parts.
internal sealed partial class Act
{
    /// <summary>
    /// The order of the dials matters: Numbers uses a dial's index to pick the component, so X and
    /// Red come first.
    /// </summary>
    private static readonly Dictionary<string, Dial[]> Channels = new()
    {
        ["x"] = [Dial.X],
        ["y"] = [Dial.Y],
        ["move"] = [Dial.X, Dial.Y],
        ["turn"] = [Dial.Turn],
        ["skew"] = [Dial.Skew],
        ["scale"] = [Dial.Sx, Dial.Sy],
        ["sx"] = [Dial.Sx],
        ["sy"] = [Dial.Sy],
        ["squash"] = [Dial.Squash],
        ["alpha"] = [Dial.Alpha],
        ["tint"] = [Dial.Red, Dial.Green, Dial.Blue],
        ["bend"] = [Dial.Bend],
        ["curl"] = [Dial.Curl],
        ["wave"] = [Dial.Wave],
        ["waves"] = [Dial.Waves],
        ["phase"] = [Dial.Phase],
        ["stretch"] = [Dial.Stretch],
    };

    private void ReadChannel(Bone[] bones, Datum key, Datum value)
    {
        // It is enough that one of the parts can bend. "reach" then goes to those parts alone, the
        // other keys to all of them.
        var bending = Array.FindAll(bones, bone => bone.Part.Tip != null);
        if (key.Text is "bend" or "curl" or "wave" or "stretch" or "reach" && bending.Length == 0)
            throw key.Wrong($"'{key}' needs a part with data-bend.");

        switch (key.Text)
        {
            case "show": Show(bones, value); break;
            case "z": Depth(bones, value); break;
            case "on": Tie(bones, value, (pose, bone, tether) => pose[bone].On = tether); break;
            case "follow": Tie(bones, value, (pose, bone, tether) => pose[bone].Follow = tether); break;
            case "reach": Tie(bending, value, (pose, bone, tether) => pose[bone].Reach = tether); break;
            case var name when Channels.TryGetValue(name, out var dials): Numbers(bones, name, dials, value); break;
            default: throw key.Wrong($"'{key}' is not one of {string.Join(", ", Channels.Keys)}, show, z, on, follow, reach, use.");
        }
    }

    private void Numbers(Bone[] bones, string channel, Dial[] dials, Datum value)
    {
        // "move: [10, 20]" is one pair, not two keys in a row. In "move: [[0, 0], [10, 20]]" the
        // items are lists, so it stays a series of two keys.
        var isPair = channel is "move" or "scale" && value.Items is [{ IsText: true }, { IsText: true }];
        var keys = new Keys(value, Timing, isSeries: !isPair).Closed(Timing);
        foreach (var (index, dial) in dials.Index())
        {
            var curve = keys.Curve(Number, Timing.Loops);
            Each(bones, (pose, bone, time) => pose.Adjust(bone, dial, curve(time)));

            // A plain number under "scale" falls through to the last case and so serves both Sx
            // and Sy.
            float Number(Datum key) => channel switch
            {
                "tint" => index == 0 ? key.Color.R : index == 1 ? key.Color.G : key.Color.B,
                "move" => key.Vector2[index],
                "scale" when key.IsList => key.Vector2[index],
                _ => key.Number,
            };
        }
    }

    private void Show(Bone[] bones, Datum value)
    {
        var keys = new Keys(value, Timing, isSeries: true);
        var choices = bones.Where(bone => bone.Part.IsSwap).SelectMany(bone => bone.Children).Select(bone => bone.Part.Name)
            .Union(["on", "off"]);
        // Checked here, so a wrong name stops the act from being built. With several parts, a name
        // that fits one of them is accepted for all.
        var names = keys.Values.Select(name => choices.Contains(name.Text) ? name.Text
            : throw name.Wrong($"'{bones[0].Part.Name}' cannot show '{name}', only {string.Join(", ", choices)}.")).ToArray();
        Each(bones, (pose, bone, time) =>
        {
            var name = names[keys.At(time)];
            pose[bone].Visible = name != "off";
            // "on" and "off" leave Shown alone, so a part keeps the picture that was chosen
            // before.
            if (name is not ("on" or "off"))
                pose[bone].Shown = name;
        });
    }

    private void Depth(Bone[] bones, Datum value)
    {
        var keys = new Keys(value, Timing);
        var depths = keys.Values.Select(depth => depth.Number).ToArray();
        // Depth jumps from key to key without easing. A part below another root, such as a
        // guest's, gets its depth within the host instead.
        Each(bones, (pose, bone, time) => (bone.Root == _root ? ref pose[bone].Depth : ref pose[bone].DepthInHost) = depths[keys.At(time)]);
    }

    private void Tie(Bone[] bones, Datum value, Action<Pose, Bone, Tether> tie)
    {
        var keys = new Keys(value, Timing).Closed(Timing);
        var anchors = keys.Values.Select(Anchor).ToArray();
        Each(bones, (pose, bone, time) =>
        {
            // The tether keeps both anchors and the share between them, rather than one finished
            // point.
            var (from, to, share) = keys.EasedAround(time);
            tie(pose, bone, new Tether(anchors[from], anchors[to], share));
        });
    }

    /// <summary>
    /// Nothing gives an anchor without point or part. A list is a point, taken relative to Stands
    /// and brought back through the inverse of Plane.ToUnits. A name must fit exactly one part, and
    /// naming it here does not make it visible.
    /// </summary>
    private Tether.Anchor Anchor(Datum written) =>
        written.IsNothing ? new Tether.Anchor(written.Origin)
        : written.IsList ? new Tether.Anchor(written.Origin, Point: Vector2.Transform(written.Vector2 - Stands, Plane.ToUnits.Inverse()))
        : Select(_root, written, reveals: false) is [var bone] ? new Tether.Anchor(written.Origin, bone)
        : throw written.Wrong($"Several parts are named '{written}'; put a parent and a dot before the name.");

    private void Each(Bone[] bones, Action<Pose, Bone, float> move) => _movements.Add((pose, time) =>
    {
        foreach (var bone in bones)
            move(pose, bone, time);
    });
}
