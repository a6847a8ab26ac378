namespace Engine;

/// <summary>A component that can tell the bakery what is wrong with how it was wired.</summary>
public interface IChecked
{
    /// <summary>A plain sentence for each fault. The whole scene is built by now, but nothing runs.</summary>
    IEnumerable<string> Faults();
}
