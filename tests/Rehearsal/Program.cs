namespace Rehearsal;

internal static class Program
{
    private static int Main(string[] arguments) => arguments switch
    {
        ["sheet", var puppet, var output, .. var clips] => SheetCommand.Run(puppet, output, clips),
        ["listen", var name, var output] => ListenCommand.Run(name, output),
        _ => 0,
    };
}
