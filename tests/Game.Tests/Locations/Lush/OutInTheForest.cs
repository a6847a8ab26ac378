using Rehearsal;

namespace Game.Tests;

/// <summary>Ziv landed in the lush forest and stepped out of the cabin, with an ear on what plays from then on.</summary>
public abstract class OutInTheForest : IDisposable
{
    protected OutInTheForest(params string[] listenFor)
    {
        Player.LandInLushForest();
        Player.LeaveCabin(-30);
        Heard = new SoundsHeard(listenFor);
        Heard.Listen();
    }

    protected Player Player { get; } = new("location7");

    protected SoundsHeard Heard { get; }

    public void Dispose()
    {
        Heard.Dispose();
        Player.Dispose();
        GC.SuppressFinalize(this);
    }
}
