namespace Engine;

/// <summary>A type with a spelling of its own in content files.</summary>
public interface IWritten<out TSelf> where TSelf : IWritten<TSelf>
{
    static abstract TSelf From(Datum written);
}
