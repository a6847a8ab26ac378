using System.Reflection;
using System.Runtime.CompilerServices;
using Game;

namespace Desktop;

/// <summary>
/// Has the game compiled on a spare core while the menu comes up, or whatever runs for the first time would stall for it.
/// </summary>
public static class WarmUp
{
    private const BindingFlags Own =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static Task Begin()
    {
        Type[] types = [.. typeof(Stage).Assembly.GetTypes().Concat(typeof(ZivGame).Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)];

        // Static fields are set here, because only this thread may touch the stage.
        foreach (var type in types)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        return Task.Run(() => Array.ForEach(types, Compile));
    }

    private static void Compile(Type type)
    {
        foreach (var method in type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)))
            if (!method.ContainsGenericParameters && method.GetMethodBody() != null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
