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
        // Reading samples may wait for the disk, which the device must never do.
        foreach (var playback in playing)
        {
            if (!playback.IsHeard && !playback.IsOver)
            {
                var start = Stopwatch.GetTimestamp();
                var read = !playback.Sound.IsRead;
                _newcomers.Add(new Strand(playback, rate));
                if (read)
                    Chores.Note(Chore.SoundRead, start);
            }
            playback.IsHeard = true;
        }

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
