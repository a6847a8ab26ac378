namespace Bakery;

/// <summary>Finds in a source file what its baker would let pass in silence.</summary>
internal interface IFileCheck
{
    string Ending { get; }

    IEnumerable<ContentException> Faults(SourceFile file);
}
