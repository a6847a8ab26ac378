namespace Engine.Tests;

/// <summary>An empty stage for each test, which fails if an error is logged and left unclaimed.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest()
    {
        Stage.Open(new Host());
        Log.Faulted += Faults.Add;
    }

    protected List<LogEntry> Faults { get; } = [];

    public void Dispose()
    {
        Stage.Close();
        Assert.Empty(Faults);
        GC.SuppressFinalize(this);
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Stage.Step();
    }
}
