/*
 * Holds one Kitchen for each test instance, so files from an earlier bake stay in place when the
 * same test bakes again. TryBake returns the problems found, while Bake serves the result for use.
 */
namespace Bakery.Tests;

/// <summary>Bakes a few files in a folder of its own and opens a stage on them.</summary>
public abstract class PuppetTest : IDisposable
{
    private readonly Kitchen _kitchen = new();

    protected Oven Oven => _kitchen.Oven;

    public void Dispose()
    {
        _kitchen.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string Svg(string body) => $"<svg xmlns=\"http://www.w3.org/2000/svg\" data-look=\"flat\">{body}</svg>";

    /// <summary>
    /// Centred on its own origin, so a translate in the extra attributes gives the square's centre.
    /// </summary>
    protected static string Square(string id, string more = "") =>
        $"<rect id=\"{id}\" x=\"-10\" y=\"-10\" width=\"20\" height=\"20\" {more}/>";

    protected List<string> TryBake(params (string Name, string Text)[] files) => Stocked(files).Bake();

    protected void Bake(params (string Name, string Text)[] files) => Stocked(files).Serve();

    private Kitchen Stocked((string Name, string Text)[] files) =>
        files.Aggregate(_kitchen, (kitchen, file) => kitchen.With($"common/{file.Name}", file.Text));
}
