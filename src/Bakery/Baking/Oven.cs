/*
 * Brings the output folder up to date with the content and reports what is wrong. Bake compares a
 * stamp of its inputs with the index and stops there when they agree. Otherwise the bakers plan
 * jobs, those without a pack run in parallel, and the packs that exist are opened as a catalogue
 * before files are checked and scenes baked. Faults from these steps gather in one shared
 * Problems, and only when it is empty are the index written and old packs deleted.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Bakery;

/// <summary>Bakes one set of content. A pack is named by the hash of what went into it, so the output folder is its own cache.</summary>
public sealed class Oven(string set, ContentTree content)
{
    private readonly Problems _problems = new();

    /// <summary>
    /// Called from worker threads while jobs run, so a handler must bear overlapping calls.
    /// </summary>
    public Action<string> Progress { get; set; } = _ => { };

    /// <summary>A second folder of packs, which several checkouts can share.</summary>
    public string? SharedCache { get; set; }

    public IReadOnlyList<IBaker> Bakers { get; init; } =
    [
        new AtlasBaker(),
        new TextureBaker(),
        new ClipBaker(),
        new CopyBaker(),
        new SoundBaker(),
    ];

    public string Index => Path.Combine(Output, $"{set}.index");

    /// <summary>How many jobs the last bake really ran.</summary>
    public int Baked { get; private set; }

    private string Output => Path.Combine(content.Root, AssetCatalog.Folder);

    /// <summary>Returns what is wrong. The index is replaced only when nothing is.</summary>
    public List<(Origin Origin, string Message)> Bake()
    {
        // Has to come before the stamp, which hashes the assemblies in TypeBook.
        TypeBook.Add(typeof(Game.ZivGame).Assembly);
        var stamp = "# " + Hash(content.Files.SelectMany(file => new[] { file.Path, file.Text }).Concat(Tools()));
        if (IsFresh(stamp))
            return [];

        var watch = Stopwatch.StartNew();
        var jobs = Bakers.SelectMany(Plan).ToList();
        // Jobs with equal ingredients share a pack name; one run serves them, and no two threads
        // write the same file.
        Run([.. jobs.Where(job => !IsCached(job.Pack)).DistinctBy(job => job.Pack)]);
        // A failed job may have left no pack. The bake goes on with the rest, so that later steps
        // still report their faults.
        var packs = jobs.Where(job => File.Exists(PathOf(job.Pack))).ToList();
        Assets.Open(Catalog(packs));
        CheckFiles();
        var scenes = new SceneBaker(content, _problems).Bake().ToBytes();

        if (_problems.Count == 0)
        {
            // Named by its own bytes, whereas the other packs are named by their ingredients
            // before they are baked.
            var scenePack = $"{Convert.ToHexStringLower(SHA256.HashData(scenes), 0, 12)}.pack";
            AtomicFile.Write(PathOf(scenePack), scenes);
            // Written after the packs that it names and before pruning, so a bake cut short leaves
            // an index whose packs exist.
            AtomicFile.Write(Index, Encoding.UTF8.GetBytes(string.Join('\n', [stamp, .. packs.Select(job => job.Pack), scenePack, ""])));
            Prune();
            Progress($"Baked '{set}': {Baked} of {jobs.Count} pieces anew, in {watch.Elapsed.TotalSeconds:0.0} s.");
        }
        return _problems.Sorted();
    }

    /// <summary>
    /// The length keeps neighbouring texts apart: "ab", "c" gives 2:ab1:c, but "a", "bc" gives
    /// 1:a2:bc. Twelve bytes are kept, so 24 hex digits.
    /// </summary>
    private static string Hash(IEnumerable<string> texts)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var text in texts)
            hash.AppendData(Encoding.UTF8.GetBytes($"{text.Length}:{text}"));
        return Convert.ToHexStringLower(hash.GetHashAndReset(), 0, 12);
    }

    /// <summary>
    /// Sorted, so that the order in which assemblies were added does not change the stamp.
    /// </summary>
    private static IEnumerable<string> Tools() =>
        TypeBook.Assemblies.Append(typeof(Oven).Assembly).Select(assembly => assembly.ManifestModule.ModuleVersionId.ToString()).Order();

    private string PathOf(string pack) => Path.Combine(Output, pack);

    /// <summary>
    /// An empty index fails the pattern and counts as stale. ReadAllLines yields nothing for the
    /// line break at the end, so each line after the stamp is a pack name.
    /// </summary>
    private bool IsFresh(string stamp) =>
        File.Exists(Index) && File.ReadAllLines(Index) is [var first, .. var packs] && first == stamp
            && packs.Select(PathOf).All(File.Exists);

    private List<(string Pack, BakeJob Job)> Plan(IBaker baker)
    {
        var code = Hash(baker.Code.Select(path => Path.Combine(content.Root, path))
            .SelectMany(path => Directory.Exists(path) ? Directory.GetFiles(path, "*.cs", SearchOption.AllDirectories) : [path])
            .Where(File.Exists).Order(StringComparer.Ordinal).Select(File.ReadAllText));
        var jobs = new List<(string, BakeJob)>();
        // A plan may be lazy, so it is enumerated inside Attempt. A ContentException ends this
        // baker's plan, and the jobs listed before it stay.
        _problems.Attempt(() =>
            jobs.AddRange(baker.Plan(content, _problems).Select(job => ($"{Hash(job.Ingredients.Prepend(code))}.pack", job))));
        return jobs;
    }

    /// <summary>
    /// More than a question: a pack found only in the shared cache is first copied to the output.
    /// </summary>
    private bool IsCached(string pack)
    {
        if (!File.Exists(PathOf(pack)) && SharedCache != null && File.Exists(Path.Combine(SharedCache, pack)))
            AtomicFile.Write(PathOf(pack), File.ReadAllBytes(Path.Combine(SharedCache, pack)));
        return File.Exists(PathOf(pack));
    }

    private void Run(List<(string Pack, BakeJob Job)> jobs)
    {
        if (jobs.Count > 0)
            Progress($"Baking {jobs.Count} pieces of '{set}' on {Environment.ProcessorCount} cores; the first time takes a minute or so.");
        var done = 0;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        // Without buffering, a thread takes one job at a time and cannot hold back a batch behind
        // a slow one.
        Parallel.ForEach(Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering), options, job =>
        {
            Run(job.Pack, job.Job);
            var count = Interlocked.Increment(ref done);
            // True when count enters a new tenth. Of 25 jobs the third is told (30 / 25 = 1, 20 /
            // 25 = 0), the fourth is not (both 1).
            if (count * 10 / jobs.Count != (count - 1) * 10 / jobs.Count)
                Progress($"Baking {count}/{jobs.Count} ({count * 100 / jobs.Count} %): {job.Job.Origin.File}");
        });
        Baked = jobs.Count;
    }

    private void Run(string name, BakeJob job)
    {
        // Problems of its own show whether this very job failed; the shared ones also fill from
        // other threads.
        var (pack, own) = (new Pack(), new Problems());
        own.Attempt(() => job.Bake(pack, own));
        own.Sorted().ForEach(problem => _problems.Add(problem.Origin.File == null ? job.Origin : problem.Origin, problem.Message));
        if (own.Count > 0)
            return;

        var bytes = pack.ToBytes();
        AtomicFile.Write(PathOf(name), bytes);
        if (SharedCache != null)
            AtomicFile.Write(Path.Combine(SharedCache, name), bytes);
    }

    private void CheckFiles()
    {
        IFileCheck[] checks = [new PathDataCheck(), new PaintCheck(), new EventSoundCheck(content)];
        // ToList runs a lazy check inside Attempt, where a ContentException is caught.
        Parallel.ForEach(checks.SelectMany(check => content.EndingIn(check.Ending), (check, file) => (check, file)),
            each => _problems.Attempt(() => each.check.Faults(each.file).ToList().ForEach(_problems.Add)));
    }

    private AssetCatalog Catalog(List<(string Pack, BakeJob Job)> packs)
    {
        var catalog = new AssetCatalog();
        var makers = new Dictionary<(string, string), Origin>();
        foreach (var (pack, job) in packs)
        {
            foreach (var entry in Pack.List(PathOf(pack)))
            {
                // Jobs that share a pack are both listed here, so an asset planned twice is
                // reported even though it was baked once.
                if (!makers.TryAdd((entry.Kind, entry.Name), job.Origin))
                    _problems.Add(job.Origin, $"The {entry.Kind} '{entry.Name}' is also made by {makers[(entry.Kind, entry.Name)]}.");
                catalog.Add(entry);
            }
        }
        return catalog;
    }

    private void Prune()
    {
        // Sets share this folder, so the lines of all indexes count; baking one set must not
        // delete another's packs.
        var wanted = Directory.GetFiles(Output, "*.index").SelectMany(File.ReadLines).ToHashSet();
        foreach (var pack in Directory.GetFiles(Output, "*.pack").Where(pack => !wanted.Contains(Path.GetFileName(pack))))
            File.Delete(pack);
    }
}
