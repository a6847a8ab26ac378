/*
 * Plays one route with a fresh player and turns the outcome into lines of output and a bool.
 * Rehearse wraps Play, which runs the route, lets a last card finish, sends the monkey out from
 * each kept save and then asks the cards for complaints. A RehearsalFailure from any of these
 * becomes a FAILED report; other exceptions pass through to the caller.
 */
using System.Diagnostics;

namespace Rehearsal;

/// <summary>Runs one route with its options and says how it went.</summary>
public static class Director
{
    public static bool Rehearse(Route route, Options options, TextWriter output)
    {
        var watch = Stopwatch.StartNew();
        using var player = new Player(route.Scene, options, route.UsesFixtures);
        try
        {
            Play(route, player, output);
        }
        catch (RehearsalFailure failure)
        {
            player.Begin("failed");
            output.WriteLine(failure.Message);
            output.WriteLine(failure.StackTrace?.Split('\n').FirstOrDefault(line => line.Contains("Routes")));
            output.WriteLine($"{route.Name}: FAILED after {player.Game.Frames} frames");
            return false;
        }

        if (options.Timing)
            foreach (var line in player.Game.Timing.Report(Scenes.Current, player.Game.Frames, options.Window))
                output.WriteLine(line);
        output.WriteLine($"{route.Name}: ok, {player.Game.Frames} frames in {watch.Elapsed.TotalSeconds:0.0} s");
        return true;
    }

    private static void Play(Route route, Player player, TextWriter output)
    {
        var (game, saves) = (player.Game, new List<(string Name, string Folder)>());
        game.EarlierCards = route.EarlierCards;
        if (game.Options.Monkey > 0)
            game.Saved += Keep;
        route.Play(player);
        // A card made in the route's last moments is taken all the same.
        if (player.Cards is { IsDue: true } last)
            player.Until(() => !last.IsDue, 3);
        // Must come before the loop below: a save made during the monkey's moves would otherwise
        // add to the list while it is being enumerated, which throws.
        game.Saved -= Keep;

        foreach (var (index, save) in saves.Index())
        {
            game.DataFolder = save.Folder;
            player.Unbroken(() =>
            {
                player.Relaunch();
                // Each save gets its own repeatable dice: with seed 1 the first save rolls from
                // 1000, the second from 1001.
                new Monkey(player, game.Options.Seed * 1000 + index).Play(save.Name, game.Options.Monkey);
            });
        }

        if (game.Options.Reload)
            output.WriteLine($"reloaded {player.Reloads} times");
        if (player.Cards is { } cards)
        {
            output.WriteLine($"played on from cards [{string.Join(", ", cards.Played)}]");
            // Thrown so that Rehearse reports a failure even though the route reached its end.
            if (cards.Complaint() is { } complaint)
                throw new RehearsalFailure(complaint);
        }
        if (game.Options.Monkey > 0)
            output.WriteLine($"the monkey played from {saves.Count} saves");

        void Keep() => saves.Add(($"save {saves.Count + 1} ({Scenes.Current}, after '{player.Step}')", game.Snapshot()));
    }
}
