/*
 * Bakes the game's content, or content plus a fixtures folder as a set of its own, prints the
 * problems and returns 1 if there are any, else 0. Extra components are loaded first, because the
 * bake's stamp covers them.
 */
using System.Reflection;

namespace Bakery;

/// <summary>Run from the repository's root: Bakery [--fixtures FOLDER --components ASSEMBLY]</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (Option("--components") is { } assembly)
            TypeBook.Add(Assembly.LoadFrom(assembly));

        var oven = Option("--fixtures") is { } fixtures
            ? new Oven("fixtures", new ContentTree(".", "content", fixtures))
            : new Oven("game", new ContentTree(".", "content"));
        oven.Progress = Terminal.Progress();
        oven.SharedCache = Environment.GetEnvironmentVariable("ZIV_BAKE_CACHE");

        var problems = oven.Bake();
        foreach (var problem in problems)
            Console.Error.WriteLine($"{problem.Origin}: error : {problem.Message}");
        return problems.Count == 0 ? 0 : 1;

        // The word after the name, or null when either is missing.
        string? Option(string name) => arguments.SkipWhile(argument => argument != name).Skip(1).FirstOrDefault();
    }
}
