namespace Engine;

/// <summary>Within a phase of the frame, lower orders are called first. The default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    public int Order => order;
}
