namespace Game;

/// <summary>Two devices wrote one title. <paramref name="Resolve"/> takes the snapshot to keep.</summary>
public sealed record SnapshotConflict(Snapshot Snapshot, Snapshot Conflicting, Action<Snapshot> Resolve);
