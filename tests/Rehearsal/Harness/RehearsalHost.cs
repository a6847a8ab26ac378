namespace Rehearsal;

internal sealed class RehearsalHost(double secondsBefore, bool verbose) : Host
{
    // The calendar goes on across relaunches, or a later save would look older than an earlier one.
    public override DateTime Now => base.Now.AddSeconds(secondsBefore);

    public override void Print(LogEntry entry)
    {
        if (verbose)
            Console.WriteLine($"{Clock.Frame,7}   {entry.Text}");
    }
}
