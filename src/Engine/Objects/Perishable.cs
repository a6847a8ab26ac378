using System.Diagnostics.CodeAnalysis;

namespace Engine;

public static class Perishable
{
    /// <summary>False for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IPerishable? thing) => thing is { IsDestroyed: false };
}
