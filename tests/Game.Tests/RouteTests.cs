/*
 * Starts the rehearsal program once for each command in a list and passes a command if the last
 * line printed reports it as ok. The first test to ask for an output starts all the runs, and
 * their tasks stay in a static dictionary where later tests find them. A semaphore limits how many
 * processes run at one time. A single test thus mostly waits for a run that began long before it.
 */
using System.Diagnostics;
using Rehearsal;

namespace Game.Tests;

/// <summary>Runs the routes as ./rehearse does. Each has a process of its own, so they all start together.</summary>
public sealed class RouteTests
{
    /// <summary>
    /// Each entry is a route's name followed by its options, and the whole string is the key to its
    /// output. The test of the chapter cards looks up "good-ending --cards", so removing that entry
    /// makes its lookup throw.
    /// </summary>
    private static readonly string[] Runs =
    [
        "cabin --reload",
        "cabin --monkey 300",
        "elevator",
        "elevator --reload",
        "elevator --monkey 300",
        "cave --seed 2",
        "cave --seed 3 --reload",
        "cave --seed 4 --monkey 300",
        "cave-again --reload --monkey 300",
        "detours --reload",
        "menu",
        "menu --size 1024x768",
        "stage --reload",
        "stage --monkey 200",
        "opening --window",
        "shore",
        "shore --reload",
        "shore --monkey 300",
        "hill --reload",
        "hill --monkey 300",
        "hill-kill --reload",
        "hill-kill --monkey 300",
        "snow",
        "snow --reload",
        "snow --monkey 300",
        "snow-evil",
        "snow-evil --reload",
        "snow-evil --monkey 300",
        "snow-stop --reload",
        "snow-stop --monkey 300",
        "snow-fire --reload",
        "snow-fire --monkey 300",
        "wood-stop --reload",
        "wood-stop --monkey 300",
        "rain-stop --reload",
        "rain-stop --monkey 300",
        "forest",
        "forest --reload",
        "forest --monkey 300",
        "fruit",
        "fruit --reload",
        "fruit --monkey 300",
        "pearls",
        "pearls --reload",
        "pearls --monkey 300",
        "pearls-evil",
        "pearls-evil --reload",
        "pearls-evil --monkey 300",
        "good-ending",
        "good-ending --reload",
        "good-ending --monkey 300",
        "opening --reload",
        "opening --monkey 300",
        "yard",
        "yard --monkey 300",
        "king --reload",
        "king --monkey 300",
        "king-evil --reload",
        "king-evil --monkey 300",
        "good-ending --cards",
        "long-way-round",
        "long-way-round --reload",
        "scared-king",
        "scared-king --reload",
        "bad-ending",
        "bad-ending --reload",
        "bad-ending --monkey 300",
        "bad-ending --cards",
        "gate --reload",
        "gate --monkey 300",
        "gate --size 1024x768",
        "good-ending --size 1024x768",
        "bad-ending --size 1024x768",
    ];

    /// <summary>
    /// Half the processors, but at least one: 8 give 4 places, and a single one gives 1 where the
    /// division alone would give 0.
    /// </summary>
    private static readonly SemaphoreSlim Cores = new(Math.Max(Environment.ProcessorCount / 2, 1));
    /// <summary>
    /// Holds tasks and not finished texts, so a run still under way is awaited and not started
    /// again. No lock is needed, as xUnit runs the tests of one class one after another.
    /// </summary>
    private static readonly Dictionary<string, Task<string>> Outputs = [];

    public static TheoryData<string> Commands => [.. Runs];

    [Theory]
    [MemberData(nameof(Commands))]
    public async Task A_route_plays_to_its_end(string command)
    {
        var output = await Output(command);

        // For "cave --seed 2" the last line must start with "cave: ok, ". The whole output serves
        // as the failure message.
        Assert.True(output.TrimEnd().Split('\n')[^1].StartsWith($"{command.Split(' ')[0]}: ok, "), output);
    }

    [Fact]
    public async Task The_whole_story_goes_on_from_every_chapter_card_through_the_main_menu()
    {
        var output = await Output("good-ending --cards");

        Assert.Contains("played on from cards [1, 2, 3, 4, 5, 6, 7]", output);
    }

    private static Task<string> Output(string command)
    {
        // Except reads the keys into a set of its own before it yields the first run, so adding to
        // the dictionary inside the loop does not disturb it. On later calls nothing is left to
        // start.
        foreach (var run in Runs.Except(Outputs.Keys))
            Outputs[run] = Rehearse(run);
        return Outputs[command];
    }

    private static async Task<string> Rehearse(string command)
    {
        await Cores.WaitAsync();
        try
        {
            var rehearsal = $"\"{typeof(Route).Assembly.Location}\" {command}";
            // A windowed route needs a display, so on Linux it runs under xvfb-run, which supplies
            // a virtual screen; -a lets it pick a free display number.
            var start = command.Contains("--window") && OperatingSystem.IsLinux()
                ? new ProcessStartInfo("xvfb-run", $"-a -s \"-screen 0 1280x720x24\" dotnet {rehearsal}")
                : new ProcessStartInfo("dotnet", rehearsal);
            start.RedirectStandardOutput = start.RedirectStandardError = true;
            using var process = Process.Start(start)!;
            // Both reads start before either is awaited. Were one stream read to its end first,
            // the child could block on the other's full pipe and never exit.
            var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
            // Errors go in front, so that the last line of the joined text is the route's own
            // verdict whenever it printed one.
            return await errors + await output;
        }
        finally
        {
            Cores.Release();
        }
    }
}
