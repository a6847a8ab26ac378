/*
 * Carries the outcome of a permission request, where a null Error means success.
 */
namespace Game;

public sealed record PermissionResult(string? Error = null)
{
    public bool Succeeded => Error == null;
}
