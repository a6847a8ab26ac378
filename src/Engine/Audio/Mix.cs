using System.Diagnostics;

namespace Engine;

/// <summary>
/// Turns what is playing into stereo samples. The game steers it once a frame and a device drains it from its own thread,
/// so sound flows on while a frame stalls.
/// </summary>
public sealed class Mix(int rate)
{
    private const float Ceiling = 0.95f;
    private const float RecoverySeconds = 0.25f;

    private readonly List<Strand> _strands = [];
    private readonly List<Strand> _newcomers = [];
    private readonly Dictionary<Playback, Task<short[]>> _reading = [];
    private float _limit = 1;

    /// <summary>Left and right, interleaved.</summary>
    public void Fill(Span<float> samples)
    {
        samples.Clear();
        lock (_strands)
        {
            foreach (var strand in _strands)
                strand.AddTo(samples);
        }
        Limit(samples);
    }

    internal void Follow(List<Playback> playing)
    {
        // Reading samples may wait for the disk, which the device must never do. A long recording is read on a worker, so that
        // neither does the game: it starts a frame or two late instead of holding up the frame that asked for it.
        foreach (var playback in playing)
        {
            if (playback.IsHeard || playback.IsOver)
                playback.IsHeard = true;
            else if (playback.Sound.IsRead || playback.Sound.Preload)
            {
                var start = Stopwatch.GetTimestamp();
                var read = !playback.Sound.IsRead;
                _newcomers.Add(new Strand(playback, playback.Sound.Samples, rate));
                playback.IsHeard = true;
                if (read)
                    Chores.Note(Chore.SoundRead, start);
            }
            else if (!_reading.TryGetValue(playback, out var reading))
                _reading[playback] = Task.Run(() => playback.Sound.Samples);
            else if (reading.IsCompleted)
            {
                _reading.Remove(playback);
                _newcomers.Add(new Strand(playback, reading.Result, rate));
                playback.IsHeard = true;
            }
        }
        foreach (var (playback, _) in _reading)
            if (playback.IsOver || !playing.Contains(playback))
                _reading.Remove(playback);

        lock (_strands)
        {
            _strands.RemoveAll(strand => strand.IsSpent);
            _strands.AddRange(_newcomers);
            foreach (var strand in _strands)
                strand.Follow();
        }
        _newcomers.Clear();
    }

    /// <summary>Ducks at once under a pile-up and comes back slowly, which is far kinder than clipping.</summary>
    private void Limit(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(samples[i]), Math.Abs(samples[i + 1]));
            _limit = Math.Min(_limit + (1 - _limit) / (RecoverySeconds * rate), Ceiling / Math.Max(peak, Ceiling));
            samples[i] *= _limit;
            samples[i + 1] *= _limit;
        }
    }
}
