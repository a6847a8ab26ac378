namespace Engine;

/// <summary>A line of a content file.</summary>
public readonly record struct Origin(string File, int Line)
{
    public override string ToString() => $"{File}({Line})";
}
