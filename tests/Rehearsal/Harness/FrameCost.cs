/*
 * Measures what a single frame cost and words it for a report. FrameMeter takes baselines in
 * Begin, notes the processor time of the logic in LogicDone, and in End subtracts the baselines to
 * build a FrameCost. The three must be called in that order on the same thread, since the
 * processor clock and one of the compiler counts belong to the calling thread.
 */
using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Rehearsal;

/// <summary>
/// What one frame cost and what it did: enough to tell a frame that the game made slow (a chore, the compiler, the collector)
/// from one that the machine kept waiting (much longer by the clock than the game thread ran).
/// </summary>
internal readonly record struct FrameCost(
    int Frame, double Logic, double LogicCpu, double Total, double Cpu, int Compiled, int Collections, double Paused,
    (int Count, double Milliseconds) Uploads, (int Count, double Milliseconds) Decodes, (int Count, double Milliseconds) SoundReads,
    int Reads, bool Saved, long RunCompiled)
{
    public override string ToString()
    {
        var parts = new List<string> { $"frame {Frame}: {Total:0} ms (logic {Logic:0}), the game thread ran {Cpu:0} (logic {LogicCpu:0})" };
        if (Compiled > 0)
            parts.Add($"{Compiled} methods compiled (of the run's first {RunCompiled}, as the compiler's own list counts them)");
        if (Collections > 0)
            parts.Add($"{Collections} collections, paused {Paused:0}");
        Add(parts, Uploads, "textures uploaded");
        Add(parts, Decodes, "decodings waited for");
        Add(parts, SoundReads, "recordings read");
        if (Reads > 0)
            parts.Add($"{Reads} assets read");
        if (Saved)
            parts.Add("a save");
        return string.Join(", ", parts);
    }

    private static void Add(List<string> parts, (int Count, double Milliseconds) chore, string what)
    {
        // A chore that did not happen is left out, so a quiet frame prints only its times.
        if (chore.Count > 0)
            parts.Add($"{chore.Count} {what} in {chore.Milliseconds:0}");
    }
}

/// <summary>Takes a <see cref="FrameCost"/> around each frame.</summary>
internal sealed class FrameMeter
{
    /// <summary>
    /// Linux's number for the clock that counts the calling thread's own processor time, so time
    /// spent waiting does not show in it.
    /// </summary>
    private const int ThreadCpuClock = 3;

    private long _start;
    private double _cpu;
    private double _logicCpu;
    private int _compiled;
    private int _collections;
    private TimeSpan _paused;

    /// <summary>Assets read since the frame began.</summary>
    public int Reads { get; set; }

    public void Begin()
    {
        (_start, _cpu, _compiled) = (Stopwatch.GetTimestamp(), ThreadCpu(), (int)JitInfo.GetCompiledMethodCount(currentThread: true));
        (_collections, _paused, Reads) = (GC.CollectionCount(0), GC.GetTotalPauseDuration(), 0);
        // The results are dropped on purpose: chores counted between frames must not be charged to
        // this one.
        foreach (var chore in Enum.GetValues<Chore>())
            Chores.Take(chore);
    }

    /// <summary>
    /// Skipping this call would leave the previous frame's figure for End to report.
    /// </summary>
    public void LogicDone() => _logicCpu = ThreadCpu() - _cpu;

    /// <summary>
    /// The compiled count covers the calling thread, while the run's total at the end covers the
    /// whole process. Collections of every generation are counted, because an older one also raises
    /// the count of generation 0.
    /// </summary>
    public FrameCost End(int frame, double logic, bool saved) => new(
        frame, logic, _logicCpu, Stopwatch.GetElapsedTime(_start).TotalMilliseconds, ThreadCpu() - _cpu,
        (int)JitInfo.GetCompiledMethodCount(currentThread: true) - _compiled, GC.CollectionCount(0) - _collections,
        (GC.GetTotalPauseDuration() - _paused).TotalMilliseconds,
        Chores.Take(Chore.Upload), Chores.Take(Chore.Decode), Chores.Take(Chore.SoundRead), Reads, saved,
        JitInfo.GetCompiledMethodCount(currentThread: false));

    /// <summary>
    /// Gives milliseconds: 2 s and 500,000,000 ns make 2500. Outside Linux, or if the call fails,
    /// it gives 0, and both processor times then read 0. The system check comes first, so libc is
    /// not looked for elsewhere.
    /// </summary>
    private static double ThreadCpu() => OperatingSystem.IsLinux() && clock_gettime(ThreadCpuClock, out var now) == 0
        ? now.Seconds * 1000.0 + now.Nanoseconds / 1e6
        : 0;

    /// <summary>
    /// Native code writes straight into this, so the order and width of the fields must stay as
    /// they are.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", SetLastError = false)]
    private static extern int clock_gettime(int clock, out TimeSpec time);
}
