/*
 * Checks the oven's bookkeeping with a trivial baker, Copier, that turns each .txt file into a
 * Blob named after its stem. The tests rewrite files in one kitchen, bake again, and look at the
 * number of jobs baked or at the bytes reached through the index.
 */
namespace Bakery.Tests;

public sealed class OvenTests : IDisposable
{
    private readonly Kitchen _kitchen = new Kitchen().With("a/one.txt", "1").With("a/two.txt", "2");

    public void Dispose() => _kitchen.Dispose();

    [Fact]
    public void Only_what_changed_is_baked_again()
    {
        // Select runs lazily and in order, a write and a bake per text. The first bake makes both
        // files, the second finds the same text and makes none, the third makes two.txt alone.
        Assert.Equal([2, 0, 1], new[] { "2", "2", "3" }.Select(text =>
        {
            Assert.Empty(_kitchen.With("a/two.txt", text).Bake(new Copier()));
            return _kitchen.Oven.Baked;
        }));
        Assert.Equal("3", Baked("two"));
    }

    [Fact]
    public void A_bake_that_dies_midway_leaves_the_last_good_one_and_nothing_half_made()
    {
        _kitchen.Bake(new Copier());
        _kitchen.With("a/two.txt", "3");

        Assert.ThrowsAny<Exception>(() => _kitchen.Bake(new Copier(dies: true)));
        Assert.Equal("2", Baked("two"));

        // The job's inputs are the stem and text, not dies, so this bake plans the same job as the
        // one that failed. Had its "half" been kept, it would be served here in place of "3".
        Assert.Empty(_kitchen.Bake(new Copier()));
        Assert.Equal("3", Baked("two"));
    }

    [Fact]
    public void Two_assets_cannot_share_a_name()
    {
        Assert.Contains("The Blob 'one' is also made by content/a/one.txt",
            Assert.Single(_kitchen.With("b/one.txt", "9").Bake(new Copier())));
    }

    /// <summary>
    /// Kitchen sets Oven before baking, so this also works after a bake that threw.
    /// </summary>
    private string Baked(string name) =>
        System.Text.Encoding.UTF8.GetString(AssetCatalog.Read(_kitchen.Oven.Index).Entry("Blob", name)!.ReadBytes());

    private sealed class Copier(bool dies = false) : IBaker
    {
        public IEnumerable<string> Code => [];

        public IEnumerable<BakeJob> Plan(ContentTree content, Problems problems) => content.EndingIn(".txt").Select(file =>
            new BakeJob(file.Origin, [file.Stem, file.Text], (pack, _) =>
            {
                pack.Add<Blob>(file.Stem, System.Text.Encoding.UTF8.GetBytes(dies ? "half" : file.Text));
                if (dies)
                    throw new IOException("The power went.");
            }));
    }
}
