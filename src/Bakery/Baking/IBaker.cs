namespace Bakery;

/// <summary>Turns one kind of source into assets.</summary>
public interface IBaker
{
    /// <summary>Our own folders and files that decide the bytes; a change in them bakes everything of this kind again.</summary>
    IEnumerable<string> Code { get; }

    /// <summary>Runs in every bake, so it only reads and sorts the work; the jobs do it.</summary>
    IEnumerable<BakeJob> Plan(ContentTree content, Problems problems);
}
