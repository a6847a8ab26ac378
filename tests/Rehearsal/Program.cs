/*
 * Picks a command by the shape of the argument list and turns its outcome into the process's exit
 * code. The arms are tried from the top, so the last one takes whatever the others let pass as a
 * route's name: "listen" with one word after it is looked up as a route. Rehearse resolves the
 * route and its options before the Director starts, and gives 0 for a pass, 1 for a failed run and
 * 2 for a name or option it cannot use.
 */
namespace Rehearsal;

internal static class Program
{
    private static int Main(string[] arguments) => arguments switch
    {
        ["sheet", var puppet, var output, .. var clips] => SheetCommand.Run(puppet, output, clips),
        ["listen", var name, var output] => ListenCommand.Run(name, output),
        ["look", var scene, .. var words] => LookCommand.Run(scene, words),
        ["--list"] => Say(string.Join('\n', Route.All.Select(route => $"{route.Name,-20} {route.Summary}")), 0),
        [] or ["--help"] => Say(Options.Usage, 0),
        [var name, .. var options] => Rehearse(name, options),
    };

    private static int Rehearse(string name, string[] words)
    {
        if (Route.All.FirstOrDefault(route => route.Name == name) is not { } route)
            return Say($"There is no route '{name}'; ./rehearse --list names them.", 2);

        Options options;
        try
        {
            options = Options.Parse(words);
        }
        catch (FormatException mistake)
        {
            return Say($"{mistake.Message}\n{Options.Usage}", 2);
        }
        return Director.Rehearse(route, options, Console.Out) ? 0 : 1;
    }

    private static int Say(string text, int exitCode)
    {
        Console.WriteLine(text);
        return exitCode;
    }
}
