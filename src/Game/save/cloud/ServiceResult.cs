namespace Game;

/// <param name="Snapshot">What a successful load brought.</param>
public sealed record ServiceResult(bool Succeeded, string Message, Snapshot? Snapshot = null);
