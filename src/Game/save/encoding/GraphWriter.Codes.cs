/*
 * Holds the numbers that the writer puts into the stream and the mapping from .NET types to them.
 * They are part of the saved format, so changing one makes the output unreadable.
 */
using System.Runtime.Serialization;

namespace Game;

// The format's own numbers.
internal sealed partial class GraphWriter
{
    private const byte SingleDimension = 0;

    private enum Tag : byte
    {
        Header = 0,
        ClassAsBefore = 1,
        SystemClass = 4,
        Class = 5,
        String = 6,
        ClassArray = 7,
        Boxed = 8,
        Reference = 9,
        Null = 10,
        End = 11,
        Library = 12,
        PrimitiveArray = 15,
        ObjectArray = 16,
        StringArray = 17,
    }

    /// <summary>
    /// The values follow from the order, 0 to 7, so a member inserted in between would shift those
    /// after it.
    /// </summary>
    private enum Kind : byte
    {
        Primitive,
        String,
        Object,
        SystemClass,
        Class,
        ObjectArray,
        StringArray,
        PrimitiveArray,
    }

    /// <summary>
    /// The first match wins, and specific types come before the two general cases: bool[] gives
    /// PrimitiveArray, ZivData gives Class and Hashtable gives SystemClass. An enumeration is not
    /// primitive to .NET and gives Class.
    /// </summary>
    private static Kind KindOf(Type type) =>
        type.IsPrimitive ? Kind.Primitive
        : type == typeof(string) ? Kind.String
        : type == typeof(object) ? Kind.Object
        : type == typeof(object[]) ? Kind.ObjectArray
        : type == typeof(string[]) ? Kind.StringArray
        : type.GetElementType() is { IsPrimitive: true } ? Kind.PrimitiveArray
        : IsOurs(type) ? Kind.Class
        : Kind.SystemClass;

    private static byte CodeOf(Type primitive) => Type.GetTypeCode(primitive) switch
    {
        TypeCode.Boolean => 1,
        TypeCode.Int32 => 8,
        TypeCode.Single => 11,
        _ => throw new SerializationException($"A {primitive.Name} cannot be saved."),
    };
}
