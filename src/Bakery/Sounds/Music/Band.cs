/*
 * Renders a score into a stereo sound. The constructor resolves the form into sections and sizes
 * two buffers; Play then makes a Stave for each part of each section and mixes its strokes or
 * notes into them through Place. Last come the room, the ending and one gain for both sides. The
 * buffers only accumulate, so an instance plays its score once. One Dice, made from the score's
 * name, serves the whole performance, so adding or moving a draw changes what follows.
 */
namespace Bakery;

/// <summary>Plays a score, a little unevenly, as people would.</summary>
internal sealed class Band
{
    private const float ShortestLoop = 40;
    private const float LongestTail = 8;

    /// <summary>
    /// Length is in samples, so durations that round to the same count share a wave.
    /// </summary>
    private readonly Dictionary<(string Instrument, int Note, int Length, int Variant), float[]> _notes = [];
    private readonly SoundBook _book;
    private readonly Datum _score;
    private readonly Dice _dice;
    private readonly float _beatsPerBar;
    private readonly float _beatSeconds;
    private readonly float _swing;
    private readonly List<Datum> _form;
    private readonly float _seconds;
    private readonly float[] _left;
    private readonly float[] _right;

    private Band(SoundBook book, string name)
    {
        (_book, _dice) = (book, new Dice(name));
        _score = book.Scores[name].Only("tempo", "beats", "swing", "room", "db", "once", "sections", "form");
        (_beatsPerBar, _beatSeconds) = (_score["beats"]?.Number ?? 4, 60 / _score.Need("tempo").Number);
        _swing = _score["swing"]?.Number ?? 0;
        _form = [.. _score.Need("form").Items.Select(Section)];
        // Needs the form and both beat fields set first. Eight bars of 4 beats at tempo 120 last 8
        // * 4 * 0.5 = 16 s.
        _seconds = _form.Sum(section => Bars(section).Length) * _beatsPerBar * _beatSeconds;
        // The negated pattern also refuses NaN, before the buffers are sized from it.
        if (_seconds is not (> 0 and < 600))
            throw _score.Wrong("A score lasts between a moment and ten minutes.");
        (_left, _right) = (new float[Wave.Count(_seconds + LongestTail)], new float[Wave.Count(_seconds + LongestTail)]);
    }

    private bool Loops => _score["once"]?.Flag != true;

    public static Sound Play(SoundBook book, string name) => new Band(book, name).Play(name);

    private Sound Play(string name)
    {
        if (Loops && _seconds < ShortestLoop)
            throw _score.Wrong($"This comes round again after {_seconds:0} s; music must last {ShortestLoop} s before it repeats.");

        // Counted in beats; the Play for a stave turns it into seconds.
        var start = 0f;
        foreach (var section in _form)
        {
            var bars = Bars(section);
            foreach (var (player, pattern) in Parts(section))
                Play(new Stave(player, pattern, _beatsPerBar, _book), bars, start);
            start += bars.Length * _beatsPerBar;
        }

        var size = Math.Clamp(_score["room"]?.Number ?? 0.4f, 0, 1);
        var room = Room.Answer(_left.Zip(_right, (left, right) => (left + right) / 2).ToArray(), 1 + 4 * size);
        var (wetLeft, wetRight) = (Finished(_left, room.Left, size), Finished(_right, room.Right, size));
        var decibels = 3 + (_score["db"]?.Number ?? 0);
        // The smaller gain serves both sides, because a gain for each would undo the balance that
        // panning made.
        var gain = Math.Min(Wave.LevellingGain(wetLeft, decibels), Wave.LevellingGain(wetRight, decibels));
        return SoundBaker.Record(name, wetLeft.Scaled(gain), wetRight.Scaled(gain));
    }

    /// <summary>
    /// Mixes the room into the dry buffer itself, so the mono mix for the room must be taken
    /// earlier.
    /// </summary>
    private float[] Finished(float[] dry, float[] room, float size)
    {
        dry.Add(room, 0, 0.2f + 0.7f * size);
        var wave = dry.Above(35);
        // The cut at two seconds past the end stays inside the buffer, which has LongestTail to
        // spare.
        return Loops ? wave.Faded(0.001f, 1).Folded(Wave.Count(_seconds)) : wave[..Wave.Count(_seconds + 2)].Faded(0.002f, 2.5f);
    }

    private Datum Section(Datum name) => _score.Need("sections")[name.Text] ?? throw name.Wrong($"There is no section '{name}'.");

    /// <summary>A section may be like an earlier one, and add to it.</summary>
    private Datum? Model(Datum section)
    {
        // Insisting on an earlier section rules out circles, so the recursion in Bars and Parts
        // comes to an end.
        var order = _score.Need("sections").Pairs.Select(pair => pair.Value).ToList();
        var model = section["like"] is { } name ? Section(name) : null;
        return model == null || order.IndexOf(model) < order.IndexOf(section)
            ? model
            : throw section.Wrong("'like' names an earlier section.");
    }

    /// <summary>
    /// Spaces part the bars and commas the chords in a bar: "Dm F,C" is two bars, the second shared
    /// equally by F and C.
    /// </summary>
    private Chord[][] Bars(Datum section) => section["chords"] == null && Model(section) is { } model
        ? Bars(model)
        : [.. section.Need("chords").Text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(bar => Array.ConvertAll(bar.Split(','), chord => Chord.Parse(chord, section.Need("chords"))))];

    /// <summary>
    /// Parts are added, not replaced: a player named in both the model and the section plays both
    /// patterns.
    /// </summary>
    private IEnumerable<(Datum Player, Datum Pattern)> Parts(Datum section) =>
        (Model(section) is { } model ? Parts(model) : []).Concat(section.Pairs.Where(pair => pair.Key.Text is not ("chords" or "like")));

    private void Play(Stave stave, Chord[][] bars, float start)
    {
        var (line, total) = (stave.Line, bars.Length * _beatsPerBar);
        var (decibels, pan) = (line.Contour("db"), Math.Clamp(line.Number("pan"), -1, 1));
        var (held, strum) = (line.Positive("hold", 1).At(0) * _beatSeconds, line.Number("strum"));
        var instrument = Instrument.All.GetValueOrDefault(line.Head);
        // Anything that is not an instrument is cooked as a sound effect, in four takes from which
        // each stroke draws one.
        var strokes = instrument == null ? Enumerable.Range(0, 4).Select(_ => Cook.Hit(_book, line, _dice)).ToArray() : [];
        foreach (var (beat, beats, notes, strength) in stave.Play(total, ChordAt))
        {
            if (instrument == null ? notes.Length > 0 : notes.Length == 0)
                throw line.Wrong($"An instrument plays notes and anything else x or o; '{line.Head}' is given the wrong kind.");

            // In bars of 4, beat 0 gets 1, beat 1 gets 0.88 and beat 2.5 gets 0.76.
            var accent = beat % _beatsPerBar == 0 ? 1 : beat % 1 == 0 ? 0.88f : 0.76f;
            var gain = Mixer.GainOf(decibels.At(beat / total)) * strength * accent * (1 + 0.1f * _dice.Swing());
            // Swing delays only what falls exactly halfway between beats: at 1, beat 2.5 moves to
            // about 2.67, the last third of the beat.
            var time = (start + beat + (beat % 1 == 0.5f ? _swing / 6 : 0)) * _beatSeconds;
            if (instrument == null)
                Place(strokes[(int)(_dice.Next() * strokes.Length)], time, gain, pan);
            // Dividing by the root of the count keeps a chord from swamping single notes: each of
            // four notes gets half the gain.
            for (var n = 0; n < notes.Length; n++)
                Place(Played(line.Head, notes[n], beats * held), time + n * strum, gain / MathF.Sqrt(notes.Length), pan);
        }
        // Has to follow the loop, since the stave reads "near" and "shift" only while it is being
        // enumerated.
        line.CheckAllRead();

        Chord ChordAt(float beat)
        {
            // The nudge keeps a beat that rounding left just short of a bar line out of the bar
            // before. With 4 beats to a bar, beat 6 gives 1.50025: the second bar, and the second
            // of two chords.
            var place = (beat + 0.001f) / _beatsPerBar;
            var bar = bars[Math.Min((int)place, bars.Length - 1)];
            return bar[(int)(place % 1 * bar.Length)];
        }
    }

    /// <summary>Two takes of each note are enough that a repeat does not sound stamped out.</summary>
    private float[] Played(string instrument, int note, float seconds)
    {
        // The take is drawn even when the wave is already stored.
        var key = (instrument, note, Wave.Count(seconds), (int)(_dice.Next() * 2));
        return _notes.TryGetValue(key, out var wave)
            ? wave
            : _notes[key] = Instrument.All[instrument].Play(Note.Hertz(note), seconds, _dice);
    }

    private void Place(float[] wave, float seconds, float gain, float pan)
    {
        var at = Wave.Count(seconds + 0.012f * _dice.Next());
        // The squares of the two factors add up to 2 at any pan, so a sound keeps its power as it
        // moves: 1 and 1 in the middle, 0 and 1.41 at the far right.
        _left.Add(wave, at, gain * MathF.Sqrt(1 - pan));
        _right.Add(wave, at, gain * MathF.Sqrt(1 + pan));
    }
}
