namespace Bakery;

/// <summary>Gathers everything that is wrong, so that one bake names it all. Safe to share between threads.</summary>
public sealed class Problems
{
    private readonly HashSet<(Origin Origin, string Message)> _found = [];

    public int Count => _found.Count;

    public void Add(ContentException problem) => Add(problem.Origin, problem.Message);

    public void Add(Origin origin, string sentence)
    {
        lock (_found)
            _found.Add((origin, sentence));
    }

    /// <summary>False when the action met a problem, which is then noted.</summary>
    public bool Attempt(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (ContentException problem)
        {
            Add(problem);
            return false;
        }
    }

    public List<(Origin Origin, string Message)> Sorted() =>
        [.. _found.OrderBy(problem => problem.Origin.File, StringComparer.Ordinal).ThenBy(problem => problem.Origin.Line)];
}
