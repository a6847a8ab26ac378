/*
 * Each update either starts the entry that the subclass picks or, once the queue is empty, plays
 * the opened state. The callback handed to Play drops the entry and lowers the flag, and only then
 * can a later update start another.
 */
namespace Game;

/// <summary>Plays the shows of one queue, one at a time, and then hands back to the open panel.</summary>
public abstract class InventoryShowState(string verb) : InventoryState
{
    private bool _showing;

    protected abstract List<InventoryController.AddItem> Queue { get; }

    protected abstract InventoryController.AddItem Next { get; }

    protected abstract void Play(InventoryController.AddItem entry, Action done);

    protected sealed override void OnEnter() => Log.Info($"Enter {verb}");

    protected sealed override void OnExit() => Log.Info($"Exit {verb}");

    protected sealed override void OnUpdate()
    {
        if (Queue.Count == 0)
            Machine.Play(InventoryController.StateOpened);
        else if (!_showing)
            Show(Next);
    }

    private void Show(InventoryController.AddItem entry)
    {
        // Raised before Play, so that a show which finishes at once still leaves the flag down.
        _showing = true;
        Play(entry, () =>
        {
            Log.Guard(entry.Callback);
            // The entry stays queued while its show runs, which keeps the count above zero and
            // this state from handing back too early.
            Queue.Remove(entry);
            _showing = false;
            Controller.TidyUp();
        });
    }
}
