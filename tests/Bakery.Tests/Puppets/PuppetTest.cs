namespace Bakery.Tests;

/// <summary>Bakes a few files in a folder of its own and opens a stage on them.</summary>
public abstract class PuppetTest : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("puppets").FullName;

    protected Oven Oven { get; private set; } = null!;

    public void Dispose()
    {
        Stage.Close();
        Directory.Delete(_root, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static string Svg(string body) => $"<svg xmlns=\"http://www.w3.org/2000/svg\" data-look=\"flat\">{body}</svg>";

    protected static string Square(string id, string more = "") =>
        $"<rect id=\"{id}\" x=\"-10\" y=\"-10\" width=\"20\" height=\"20\" {more}/>";

    protected List<(Origin Origin, string Message)> TryBake(params (string Name, string Text)[] files)
    {
        var folder = Directory.CreateDirectory(Path.Combine(_root, "content", "common")).FullName;
        foreach (var (name, text) in files)
            File.WriteAllText(Path.Combine(folder, name), text);
        Oven = new Oven("test", new ContentTree(_root, "content")) { Bakers = [new AtlasBaker(), new ClipBaker()] };
        return Oven.Bake();
    }

    protected void Bake(params (string Name, string Text)[] files)
    {
        Assert.Empty(TryBake(files));
        Stage.Open(new Host { Catalog = AssetCatalog.Read(Oven.Index) });
    }
}
