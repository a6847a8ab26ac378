namespace Engine;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IPerishable
{
    bool IsDestroyed { get; }
}
