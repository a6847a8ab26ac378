/*
 * Plays its entries by seeking each to the sequence's own time less the entry's start. Adding an
 * entry adopts the tween, after which only the sequence drives it, and lengthens the sequence to
 * fit. Time running backwards, as in a yoyo lap, goes through Rewind.
 */
namespace Engine;

/// <summary>Tweens, pauses and calls on one timeline. Set a tween's delay and loops before adding it.</summary>
public sealed class Sequence() : Tween(0, Ease.Linear)
{
    private readonly List<Entry> _entries = [];
    private float _lastStart;
    private float _shown;

    /// <summary>After everything so far.</summary>
    public Sequence Then(Tween tween) => At(_lastStart = Seconds, tween);

    /// <summary>Together with the last <see cref="Then"/>.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    public Sequence Call(Action action) => Call(Seconds, action);

    /// <summary>
    /// An empty sequence has no length, so it completes, and calls the action, as soon as its time
    /// is reached.
    /// </summary>
    public Sequence Call(float time, Action action) => At(time, new Sequence().OnComplete(action));

    public Sequence Pause(float seconds)
    {
        _lastStart = Seconds;
        Seconds += seconds;
        return this;
    }

    public Sequence At(float time, Tween tween)
    {
        tween.IsAdopted = true;
        // Keeps entries sorted by start, with equal starts in the order they were added.
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= time) + 1, new Entry(time, tween));
        Seconds = Math.Max(Seconds, time + tween.TotalSeconds);
        return this;
    }

    private protected override void BeginLap()
    {
        _entries.ForEach(entry => entry.Over = false);
        _shown = 0;
    }

    private protected override void Apply(float progress)
    {
        var time = progress * Seconds;
        if (time < _shown)
            Rewind(time);
        else
            for (var i = 0; i < _entries.Count && IsPlaying; i++)
                if (!_entries[i].Over)
                    _entries[i].Over = _entries[i].Tween.Seek(time - _entries[i].Start);
        _shown = time;
    }

    private void Rewind(float time)
    {
        // Latest first, so that the earliest tween has the last word on a shared property.
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            // Skips what had not begun at the old time and what is still finished at the new one.
            if (entry.Start > _shown || entry.Start + entry.Tween.TotalSeconds <= time)
                continue;
            entry.Over = false;
            // Tweens without length are not sought, so calls stay silent on the way back.
            if (entry.Tween.Seconds > 0)
                entry.Tween.Seek(Math.Max(time - entry.Start, 0));
        }
    }

    private sealed record Entry(float Start, Tween Tween)
    {
        public bool Over { get; set; }
    }
}
