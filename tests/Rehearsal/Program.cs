namespace Rehearsal;

internal static class Program
{
    private static int Main(string[] arguments) =>
        arguments is ["sheet", var puppet, var output, .. var clips] ? SheetCommand.Run(puppet, output, clips) : 0;
}
