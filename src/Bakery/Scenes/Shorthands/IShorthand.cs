namespace Bakery;

/// <summary>A lower-case key of an object that stands for components and children.</summary>
internal interface IShorthand
{
    string Key { get; }

    /// <summary>What the key stands for, written like an object. The object's own keys are merged over it.</summary>
    Datum Expand(Datum value);
}
