using System.Reflection;

namespace Rehearsal;

/// <summary>Makes a relaunch inside this process as fresh as a new process, by putting the game's static fields back.</summary>
internal static class Statics
{
    private static readonly (FieldInfo Field, object? Value)[] AtFirst =
    [
        .. typeof(ZivGame).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => (field, field.GetValue(null))),
    ];

    public static void Forget()
    {
        foreach (var (field, value) in AtFirst)
            field.SetValue(null, value);
    }
}
