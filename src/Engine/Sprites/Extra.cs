namespace Engine;

/// <summary>Something a puppet wears only at times, written "spike3": it shows from the third spike on. The default is no extra.</summary>
public readonly record struct Extra(string? Kind, int Rank) : IWritten<Extra>
{
    public static Extra From(Datum written) => Parse(written.Text);

    public static Extra Parse(string name)
    {
        var kind = name.TrimEnd([.. "0123456789"]);
        return name == "" ? default : new Extra(kind, kind == name ? 1 : int.Parse(name[kind.Length..]));
    }

    public override string ToString() => Kind == null ? "" : $"{Kind}{Rank}";
}
