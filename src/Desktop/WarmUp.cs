using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Game;

namespace Desktop;

/// <summary>
/// Has the game compiled on a spare core while the menu comes up, or whatever runs for the first time would stall for it.
/// </summary>
public static class WarmUp
{
    private const BindingFlags Own =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // How far into the framework the generic calls are followed: its own calls are mostly compiled already.
    private const int FrameworkDepth = 2;

    // What the game's own generic types are mostly made of. Any class stands for all classes, which share their code.
    private static readonly Type[] Arguments = [typeof(object), typeof(float), typeof(int), typeof(bool), typeof(Vector2), typeof(Vector3), typeof(Color)];

    /// <param name="alsoCompile">Whatever else runs in the game's frames, such as a player that drives it; compiled only.</param>
    public static Task Begin(params Assembly[] alsoCompile)
    {
        var own = typeof(Stage).Assembly.GetTypes().Concat(typeof(ZivGame).Assembly.GetTypes()).ToArray();
        Type[] more = [.. alsoCompile.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters)];
        Type[] types = [.. own.Where(type => !type.ContainsGenericParameters)];

        // Static fields are set here, because only this thread may touch the stage.
        foreach (var type in types)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        return Task.Run(() =>
        {
            Array.ForEach(types, Compile);
            Array.ForEach(more, Compile);
            Type[] closed = [.. own.Where(type => type.IsGenericTypeDefinition && type.GetGenericArguments().Length == 1)
                .SelectMany(generic => Arguments.Select(argument => Closed(generic, argument))).OfType<Type>()];
            Array.ForEach(closed, Compile);
            CompileGenericCalls([.. types, .. more, .. closed]);
            // The first use of the serializer builds its picture of a type by reflection, which takes a frame or more. Names of
            // every length take each of its searches for characters to escape.
            var names = Enumerable.Range(1, 64).ToDictionary(length => new string('w', length), length => (double)length);
            JsonSerializer.Deserialize<Dictionary<string, double>>(JsonSerializer.SerializeToUtf8Bytes(names));
            Iterate();
        });
    }

    private static Type? Closed(Type generic, Type argument)
    {
        try
        {
            return generic.MakeGenericType(argument);
        }
        catch (ArgumentException)
        {
            // The argument breaks a constraint.
            return null;
        }
    }

    private static void Compile(Type type)
    {
        foreach (var method in MethodsOf(type))
            Compile(method);
    }

    private static IEnumerable<MethodBase> MethodsOf(Type type) => type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own))
        .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() != null);

    private static void Compile(MethodBase method)
    {
        // A virtual method that nobody has asked the address of yet is passed over by PrepareMethod, and most of the game is
        // virtual: routines, overrides, the steps of every scripted scene.
        method.MethodHandle.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    /// <summary>The framework's generic methods as the game's code calls them, and those that they call in turn.</summary>
    private static void CompileGenericCalls(Type[] types)
    {
        var seen = new HashSet<MethodBase>();
        var callers = types.SelectMany(MethodsOf).ToList();
        for (var depth = 0; depth <= FrameworkDepth && callers.Count > 0; depth++)
        {
            var callees = callers.SelectMany(GenericCalls.Of).Where(seen.Add).ToList();
            foreach (var callee in callees)
                TryCompile(callee);
            callers = [.. callees.Where(callee => callee.GetMethodBody() != null)];
        }
    }

    private static void TryCompile(MethodBase method)
    {
        try
        {
            Compile(method);
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidOperationException or NotSupportedException
                                            or TypeLoadException or BadImageFormatException)
        {
            // Some framework methods cannot be compiled on their own, such as those that only the runtime calls.
        }
    }

    /// <summary>
    /// The framework's own iterators are reached only through their interfaces, which no call in the game's code names: the
    /// menu's first frames met these.
    /// </summary>
    private static void Iterate()
    {
        foreach (var _ in Enumerable.Range(0, 2))
        {
        }
        var pairs = new Dictionary<string, string> { ["warm"] = "" }.Where(pair => pair.Value.Length == 0).Select(pair => pair.Key);
        _ = pairs.Count() + pairs.Count(key => key.Length > 0) + (pairs.FirstOrDefault()?.Length ?? 0);
    }
}
