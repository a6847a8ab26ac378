namespace Bakery.Tests;

/// <summary>A scratch folder with content in it, and an oven.</summary>
internal sealed class Kitchen : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("ziv-");

    static Kitchen() => TypeBook.Add(typeof(Kitchen).Assembly);

    public string Root => _root.FullName;

    public Oven Oven { get; private set; } = null!;

    /// <param name="path">Below the content folder.</param>
    public Kitchen With(string path, string text)
    {
        AtomicFile.Write(Path.Combine(Root, "content", path), System.Text.Encoding.UTF8.GetBytes(text));
        return this;
    }

    /// <summary>Each problem as "file(line): sentence".</summary>
    public List<string> Bake(params IBaker[] only)
    {
        var content = new ContentTree(Root, "content");
        Oven = only.Length > 0 ? new Oven("test", content) { Bakers = only } : new Oven("test", content);
        return [.. Oven.Bake().Select(problem => $"{Path.GetFileName(problem.Origin.File)}({problem.Origin.Line}): {problem.Message}")];
    }

    /// <summary>Bakes, which must go well, and opens an empty stage on what came out.</summary>
    public void Serve()
    {
        Assert.Empty(Bake());
        Stage.Open(new Host { Catalog = AssetCatalog.Read(Oven.Index) });
    }

    /// <summary>The same, and puts a scene on stage.</summary>
    public void Open(string scene)
    {
        Serve();
        Scenes.Load(scene);
        Stage.Step();
    }

    public void Dispose()
    {
        Stage.Close();
        _root.Delete(recursive: true);
    }
}
