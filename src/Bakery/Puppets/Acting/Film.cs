/*
 * Turns a written clip into frames, cues and wrap settings. The private Of either lets Shoot
 * sample an Act at even times, or lets Join string together other clips, for which it calls Of
 * again. AddCues and loopFrom come after that, because FrameAt needs the finished frame count to
 * place a time. ToClip finally adds what only the whole sprite collection can tell, such as the
 * first sprite.
 */
namespace Bakery;

/// <summary>A clip worked out frame by frame.</summary>
internal sealed record Film(List<Patch[]> Frames, List<Cue> Cues, float Fps, WrapMode Wrap, int LoopStart = 0)
{
    public static Film Of(Datum clip, List<Bone> skeleton) => Of(clip, skeleton, []);

    public Clip ToClip(string name, string collection, int firstSprite, string[] sequels) =>
        new(name, collection, firstSprite, Frames.Count, Cues) { Fps = Fps, Wrap = Wrap, LoopStart = LoopStart, Sequels = sequels };

    private static Film Of(Datum clip, List<Bone> skeleton, Datum[] joining)
    {
        var film = clip["join"] is { } names ? Join(clip, names, skeleton, joining) : Shoot(clip, skeleton);
        film.AddCues(clip["events"] ?? Datum.Nothing());
        return clip["loopFrom"] is { } from ? film with { Wrap = WrapMode.LoopSection, LoopStart = film.FrameAt(from) } : film;
    }

    private static Film Shoot(Datum clip, List<Bone> skeleton)
    {
        var root = skeleton[0];
        var act = new Act(clip, root, [root]);
        var extras = DefaultPlays(act, skeleton);
        // At 12 fps a clip of 1 s gets 12 frames: in a loop they fall at 0, 1/12 and so on to
        // 11/12 s, otherwise at 0, 1/11 and so on to 1 s. A clip of no length still gets one
        // frame, at time 0.
        var count = Math.Max(1, (int)MathF.Round(act.Timing.Seconds * Act.FpsOf(clip)));

        // A loop's end is its next beginning; any other clip must show its last pose.
        var steps = act.Timing.Loops || clip["loopFrom"] != null ? count : Math.Max(1, count - 1);
        var frames = Enumerable.Range(0, count).Select(frame =>
        {
            var (pose, time) = (new Pose(skeleton.Count), act.Timing.Seconds * frame / steps);
            extras.ForEach(extra => extra(pose, time));
            act.Perform(pose, time);
            return new Collage(pose).Of(root);
        });
        return new Film([.. frames], [], Act.FpsOf(clip), act.Wrap);
    }

    /// <summary>What the guests with data-play do in a clip that does not tell them what to play.</summary>
    private static List<Movement> DefaultPlays(Act clip, List<Bone> skeleton)
    {
        var hosts = skeleton.Where(bone => bone is { Guest: { } guest, Part.GuestPlays: not null } && !clip.Directed.Contains(guest));
        return [.. hosts.Select(Play)];

        Movement Play(Bone host)
        {
            var (guest, name) = (host.Guest!, host.Part.GuestPlays!);
            var act = new Act(guest.Puppet.Motion(name, Datum.Of(name, host.Part.Origin)), guest, [guest]);
            // Speeds a looping guest up or down until it fits the clip: a period of 0.75 s in a
            // loop of 2 s fits as 0.667 s, so the rate is 1.125 and the guest plays exactly three
            // times.
            var rate = act.Timing is { Loops: true, Seconds: > 0 and var period } ? period / clip.Timing.Fit(period) : 1;
            return (pose, time) => act.Perform(pose, time * rate);
        }
    }

    private static Film Join(Datum clip, Datum names, List<Bone> skeleton, Datum[] joining)
    {
        // Holds just the clips on the way down to this one, so a list may name a clip twice, but
        // no clip can contain itself and recurse forever.
        if (joining.Contains(clip))
            throw names.Wrong("This clip is joined from itself.");
        clip.Only("join", "fps", "wrap", "loopFrom", "events");
        var whole = new Film([], [], Act.FpsOf(clip), clip["wrap"]?.Choice<WrapMode>() ?? WrapMode.Once);
        foreach (var film in names.Items.Select(name => Of(skeleton[0].Puppet.Motion(name.Text, name), skeleton, [.. joining, clip])))
        {
            // Must run before the frames are added, while the count still tells where this film
            // begins: after 12 frames, its cue at 3 moves to 15.
            whole.Cues.AddRange(film.Cues.Select(cue => cue with { Frame = cue.Frame + whole.Frames.Count }));
            // Frames are taken over one for one and play at the joining clip's fps, whatever rate
            // they were shot at.
            whole.Frames.AddRange(film.Frames);
        }
        return whole.Frames.Count > 0 ? whole : throw names.Wrong("There is nothing to join.");
    }

    /// <summary>
    /// Plain text replaces only the cue's text; a map replaces the fields it names and keeps the
    /// others.
    /// </summary>
    private static Cue Filled(Cue cue, Datum value) =>
        value.IsText ? cue with { Text = value.Text }
        : new Cue(cue.Frame, value.Only("int", "float", "text")["int"]?.Integer ?? cue.Int, value["float"]?.Number ?? cue.Float,
            value["text"]?.Text ?? cue.Text);

    private void AddCues(Datum events)
    {
        var taken = new HashSet<int>();
        foreach (var (key, value) in events.Pairs)
        {
            foreach (var frame in key.Text == "every" ? Enumerable.Range(0, Frames.Count) : key.Words().Select(FrameAt))
            {
                // Frames under "every" are not recorded as taken, so a single frame can add to or
                // override what "every" gave it.
                if (key.Text != "every" && !taken.Add(frame))
                    throw key.Wrong($"Two events fall on frame {frame}.");
                var cue = Cues.FirstOrDefault(cue => cue.Frame == frame, new Cue(frame));
                Cues.Remove(cue);
                Cues.Add(Filled(cue, value));
            }
        }
    }

    /// <summary>A time in seconds, or a frame written "f5".</summary>
    private int FrameAt(Datum time)
    {
        var frame = time.Text is ['f', .. var number] ? Datum.Of(number, time.Origin).Integer : (int)MathF.Round(time.Number * Fps);
        // The very end of the clip counts as its last frame: in 12 frames at 12 fps, 1 s gives 12
        // and becomes 11.
        return frame >= 0 && frame <= Frames.Count ? Math.Min(frame, Frames.Count - 1) : throw time.Wrong($"{time} lies outside the clip.");
    }
}
