/*
 * Indexes the concrete classes of each added assembly, starting with the engine's own, so that
 * Find can turn a written name into a type.
 */
using System.Reflection;

namespace Engine;

/// <summary>The classes that content may name.</summary>
public static class TypeBook
{
    private static readonly HashSet<Assembly> Added = [];
    private static readonly Dictionary<string, List<Type>> Types = [];

    static TypeBook() => Add(typeof(TypeBook).Assembly);

    public static IEnumerable<Assembly> Assemblies => Added;

    public static void Add(Assembly assembly)
    {
        if (!Added.Add(assembly))
            return;
        foreach (var type in assembly.GetTypes().Where(type => type is { IsClass: true, IsAbstract: false }))
            (Types[type.Name] = Types.GetValueOrDefault(type.Name) ?? []).Add(type);
    }

    /// <summary>
    /// The key has no namespace, so classes may share a name; the first one added that fits the
    /// wanted kind is taken.
    /// </summary>
    internal static Type Find(Datum name, Type kind) =>
        Types.GetValueOrDefault(name.Text)?.Find(kind.IsAssignableFrom)
        ?? throw name.Wrong(
            $"There is no {(kind == typeof(Component) ? "component" : kind == typeof(object) ? "type" : kind.Name)} '{name}'.");
}
