namespace Bakery;

/// <summary>A clip or a motion, bound to the bones that it moves.</summary>
internal sealed partial class Act
{
    /// <summary>What a clip says of itself; its other keys are parts and directions.</summary>
    private static readonly string[] Settings = ["seconds", "frames", "fps", "wrap", "loopFrom", "events", "stands", "reverse", "hold", "then"];

    private readonly List<Movement> _movements = [];
    private readonly Datum _written;
    private readonly Act? _caller;
    private readonly Bone _root;
    private readonly Bone[] _it;
    private readonly bool _reversed;

    /// <param name="it">The parts that the key "it" means.</param>
    public Act(Datum written, Bone root, Bone[] it, Act? caller = null)
    {
        (_written, _root, _it, _caller) = (written, root, it, caller);
        if (written["join"] is { } join)
            throw join.Wrong("A joined clip can only be part of another joined clip.");

        var basis = written["play"] is { IsText: true } play ? Play(play, root) : null;
        Wrap = written["wrap"]?.Choice<WrapMode>() ?? basis?.Wrap ?? WrapMode.Once;
        var seconds = written["seconds"]?.Number ?? written["frames"]?.Integer / FpsOf(written) ?? basis?.Seconds ?? 0;
        Timing = new Timing(seconds, Wrap is WrapMode.Loop or WrapMode.RandomLoop);
        Holds = written["hold"]?.Flag ?? false;
        _reversed = written["reverse"]?.Flag ?? false;

        // What the clip is based on comes first, so that the rest may overrule it.
        foreach (var (key, value) in written.Pairs.Where(pair => !Settings.Contains(pair.Key.Text)).OrderBy(pair => !IsBasis(pair.Key)))
            Read(key, value);
    }

    public WrapMode Wrap { get; }

    public Timing Timing { get; }

    /// <summary>As a motion, it keeps its first pose until it starts and its last once it is over.</summary>
    public bool Holds { get; }

    /// <summary>The puppets, by their root, that are told what to play anywhere in the whole clip.</summary>
    public HashSet<Bone> Directed => field ??= _caller?.Directed ?? [];

    private Vector2 Stands => _written["stands"]?.Vector2 ?? _caller?.Stands ?? _root.Puppet.Stands?.Vector2 ?? Vector2.Zero;

    public static float FpsOf(Datum clip) =>
        clip["fps"] is not { } fps ? 24 : fps.Number > 0 ? fps.Number : throw fps.Wrong("A frame rate lies above 0.");

    /// <summary>Any time will do: a loop repeats, and anything else keeps its first or last pose.</summary>
    public void Perform(Pose pose, float time)
    {
        var within = Timing is { Loops: true, Seconds: > 0 } ? Maths.Wrap(time, Timing.Seconds) : Math.Clamp(time, 0, Timing.Seconds);
        foreach (var movement in _movements)
            movement(pose, _reversed ? Timing.Seconds - within : within);
    }

    private static bool IsBasis(Datum key) => key.Text is "play" or "poses" or "only";

    private void Read(Datum key, Datum value)
    {
        if (key.Text is "play" or "poses" or "use" or "wear")
            Direct(_root, key, value, _it);
        else if (key.Text == "only")
            Only(value);
        else if (key.Text == "mirror")
            _movements.Add((pose, _) => pose.Adjust(_root, Dial.Sx, value.Flag ? -1 : 1));
        else
            ReadPart([.. key.Words().SelectMany(path => Select(_root, path))], value);
    }

    private void ReadPart(Bone[] bones, Datum value)
    {
        if (!value.IsMap || value.Pairs.Any(pair => pair.Key.Words() is [{ IsNumber: true }, ..]))
        {
            Show(bones, value);
            return;
        }
        foreach (var (key, keys) in value.Pairs.OrderBy(pair => !IsBasis(pair.Key)))
        {
            if (key.Text is "play" or "poses" or "use" or "wear")
                Array.ForEach(bones, bone => Direct(bone.Guest ?? _root, key, keys, [bone.Guest ?? bone]));
            else
                ReadChannel(bones, key, keys);
        }
    }

    /// <summary>The parts at a path such as "ziv.mouth". Naming a hidden part or a guest brings it on.</summary>
    private Bone[] Select(Bone root, Datum path, bool reveals = true)
    {
        Bone[] bones = [root];
        foreach (var name in path.Text.Split('.'))
        {
            var found = bones = name switch
            {
                "it" => _it,
                "all" => [.. bones.Select(bone => bone.Guest ?? bone)],
                _ => [.. bones.SelectMany(bone => bone.Named(name)).Distinct()],
            };
            if (found.Length == 0)
                throw path.Wrong($"'{root.Puppet.Name}' has no part '{path}'.");
            if (reveals)
                _movements.Add((pose, _) => Array.ForEach(found, bone => pose[bone].Visible ??= true));
        }
        return bones;
    }

    private void Only(Datum names)
    {
        var wanted = names.Items.SelectMany(name => Select(_root, name)).ToHashSet();
        var others = _root.Children.Where(child => !child.Family.Any(wanted.Contains)).ToArray();
        _movements.Add((pose, _) => Array.ForEach(others, bone => pose[bone].Visible = false));
    }
}
