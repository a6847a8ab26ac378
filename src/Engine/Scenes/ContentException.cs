namespace Engine;

/// <summary>Something wrong in a content file, in a plain sentence.</summary>
public sealed class ContentException(Origin origin, string message) : Exception(message)
{
    public Origin Origin => origin;
}
