/*
 * Builds movements that perform other acts inside this one. Direct sends "play", "poses", "use"
 * and "wear" to their readers; all but the last bind the named motion through Call, which makes a
 * child act that knows its caller. PlayInTurn and Poses blend between neighbouring keys, while Use
 * lays motions over the pose through Sustain or Strike. Playing converts the caller's time into
 * the child's own.
 */
namespace Bakery;

// How an act calls on other clips and motions, its own puppet's or a guest's.
internal sealed partial class Act
{
    /// <summary>The seconds over which one motion gives way to another.</summary>
    private const float Handover = 0.14f;

    private static readonly Movement Nothing = (_, _) => { };

    private void Direct(Bone root, Datum key, Datum value, Bone[] it)
    {
        switch (key.Text)
        {
            case "play": PlayInTurn(root, value); break;
            case "poses": Poses(root, value); break;
            case "use": value.Items.ToList().ForEach(line => Use(root, line, it)); break;
            case "wear": Wear(it, value); break;
        }
    }

    /// <summary>
    /// Binding a motion binds those that it calls, so a motion that led back to itself would
    /// recurse without end. The walk up the callers stops that.
    /// </summary>
    private Act Call(Datum name, Bone root, Bone[] it)
    {
        var motion = root.Puppet.Motion(name.Text, name);
        for (var act = this; act != null; act = act._caller)
        {
            if (act._written == motion)
                throw name.Wrong($"'{name}' is made of itself.");
        }
        return new Act(motion, root, it, this);
    }

    /// <summary>
    /// The constructor calls this before its own Timing is set, so only the called act's Timing may
    /// be read here. "for" wins over "speed"; a motion of 2 s at speed 2 lasts 1 s.
    /// </summary>
    private Playing Play(Datum line, Bone root)
    {
        var phrase = new Phrase(line, "speed", "for", "from", "reversed");
        if (phrase.Parts is [var stray, ..])
            throw stray.Wrong($"'{stray}' is not one of speed, for, from, reversed.");
        var act = Call(phrase.Motion, root, [root]);
        var seconds = phrase["for"] ?? act.Timing.Seconds / (phrase["speed"] ?? 1);
        return new Playing(act, seconds, phrase["from"] ?? 0, phrase.Has("reversed"));
    }

    private void PlayInTurn(Bone root, Datum value)
    {
        // Directed is shared up the chain of callers, so the outermost act learns of this root
        // too.
        Directed.Add(root);
        var keys = new Keys(value, Timing);
        var turns = keys.Values.Select((line, key) => line.IsNothing ? Nothing : Started(Play(line, root), keys.TimeOf(key))).ToArray();
        _movements.Add((pose, time) =>
        {
            var key = keys.At(time);
            // The first key, and one with an ease written, takes over at once. Otherwise the old
            // motion plays on while the new one fades in: 0.07 s after the key the share is half.
            var share = key == 0 || keys.EaseTo(key) != null ? 1 : Ease.InOutSine.At((time - keys.TimeOf(key)) / Handover);
            pose.Blend(turns[Math.Max(key - 1, 0)], turns[key], time, share);
        });

        Movement Started(Playing playing, float start)
        {
            // Only a loop that stands alone is fitted to the clip. Each motion counts its time
            // from its own key.
            var fitted = keys.Count == 1 && playing.Act.Timing.Loops ? playing with { Seconds = Timing.Fit(playing.Seconds) } : playing;
            return (pose, time) => fitted.Perform(pose, time - start);
        }
    }

    private void Poses(Bone root, Datum value)
    {
        var keys = new Keys(value, Timing, isSeries: true).Closed(Timing);
        // The words of one key are applied one after another, and an empty key leaves the pose as
        // it is.
        var poses = keys.Values.Select(names => (names.IsNothing ? [] : names.Words()).Select(Struck).Aggregate(Nothing, (a, b) => a + b))
            .ToArray();
        _movements.Add((pose, time) =>
        {
            var (from, to, share) = keys.EasedAround(time);
            pose.Blend(poses[from], poses[to], time, share);
        });

        Movement Struck(Datum word)
        {
            // "a*0.5" applies motion a at half strength; without a factor the strength is 1.
            var factors = word.Text.Split('*').Select(factor => Datum.Of(factor, word.Origin)).ToArray();
            var (act, strength) = (Call(factors[0], root, [root]), factors.Length > 1 ? factors[1].Number : 1);
            return (pose, time) => pose.Apply(act.Perform, time, strength);
        }
    }

    private void Use(Bone root, Datum line, Bone[] it)
    {
        var phrase = new Phrase(line, "at", "to", "for", "every", "by", "lag");
        var parts = phrase.Parts.Count == 0 ? it : [.. phrase.Parts.SelectMany(path => Select(root, path))];
        // With "lag" each part gets an act of its own, started later by its index: a lag of 0.1
        // over three parts gives 0, 0.1 and 0.2 s. Without it, one act moves them all.
        var groups = phrase.Has("lag") ? parts.Chunk(1) : [parts];
        foreach (var (index, group) in groups.Index())
        {
            var act = Call(phrase.Motion, root, group);
            var lag = index * (phrase["lag"] ?? 0);
            if (act.Timing is { Loops: true } or { Seconds: 0 })
                Sustain(act, phrase, lag);
            else
                Starts(phrase).ForEach(start => Strike(act, phrase, start + lag));
        }
    }

    /// <summary>A loop or a pose, which comes in gently at "at" and has gone by "to".</summary>
    private void Sustain(Act act, Phrase phrase, float lag)
    {
        var (start, end, strength) = (phrase["at"], phrase["to"] ?? (phrase["at"] ?? 0) + phrase["for"], phrase["by"] ?? 1);
        var period = phrase["every"] ?? act.Timing.Seconds;
        // Fitted to the clip only when it has neither start nor end.
        var playing = new Playing(act, start == null && end == null ? Timing.Fit(period) : period);
        Movement perform = playing.Perform;
        _movements.Add((pose, time) =>
        {
            // A missing start or end makes its ratio null, hence 1, so there is no fade on that
            // side. With "at" 1 and "to" 2, presence is half at 1.07 and again at 1.93.
            var presence = Ease.InOutSine.At(Math.Min((time - start) / Handover ?? 1, (end - time) / Handover ?? 1));
            // The lag shifts the motion's time, not the fade.
            if (presence > 0)
                pose.Apply(perform, time - (start ?? 0) - lag, strength * presence);
        });
    }

    private List<float> Starts(Phrase phrase)
    {
        List<float> starts = phrase.Has("at") ? [.. phrase.All("at")] : [0];
        // Repeats go on from the last "at" and stay before "to" or the clip's end: at 0.5, every
        // 1, in 3 s gives 0.5, 1.5 and 2.5. An "every" of 0 adds none, or the loop would not end.
        while (phrase["every"] is > 0 and var period && starts is [.., var last] && last + period < (phrase["to"] ?? Timing.Seconds))
            starts.Add(last + period);
        return starts;
    }

    private void Strike(Act act, Phrase phrase, float start)
    {
        var (playing, strength) = (new Playing(act, phrase["for"] ?? act.Timing.Seconds), phrase["by"] ?? 1);
        _movements.Add((pose, time) =>
        {
            // In a loop, a strike near the end runs on into the next round: start 1.8 in a clip of
            // 2 s makes time 0.1 count as 0.3. A holding act needs the unwrapped time, since times
            // before and after it give its first and last pose.
            var since = Timing.Loops && !act.Holds ? Maths.Wrap(time - start, Timing.Seconds) : time - start;
            if (act.Holds || (since >= 0 && since <= playing.Seconds))
                pose.Apply(playing.Perform, since, strength);
        });
    }

    private void Wear(Bone[] bones, Datum value)
    {
        var kinds = bones.SelectMany(bone => bone.Family).Select(bone => bone.Part.Extra.Kind).OfType<string>().Distinct();
        var counts = value.Only([.. kinds]).Pairs.ToDictionary(pair => pair.Key.Text, pair => pair.Value.Integer);
        Each(bones, (pose, bone, _) => pose[bone].Wears = counts);
    }

    /// <summary>An act fitted to last some seconds.</summary>
    private sealed record Playing(Act Act, float Seconds, float From = 0, bool Reversed = false)
    {
        public WrapMode Wrap => Act.Wrap;

        public void Perform(Pose pose, float time)
        {
            // A 2 s act fitted to 4 s is at 0.5 when time is 1, or at 1.5 when reversed. From is
            // in the act's own seconds and is not scaled; with no length the act stays there.
            var own = From + (Seconds > 0 ? time * Act.Timing.Seconds / Seconds : 0);
            Act.Perform(pose, Reversed ? Act.Timing.Seconds - own : own);
        }
    }
}
