/*
 * Serialises an object graph breadth first. Graph writes the header, then takes objects from a
 * queue and has Record write each one. Value writes a member's content in place or, for tables,
 * arrays and record objects, writes a reference and queues the object on first sight. Ids come
 * from one counter that strings, value types and the library share, so the order of the calls
 * decides the numbers in the output. The description of a type is written with its first object
 * and referred to afterwards.
 */
using System.Collections;
using System.Runtime.Serialization;

namespace Game;

/// <summary>Writes the part of MS-NRBF that saves need. Equal graphs give equal bytes.</summary>
internal sealed partial class GraphWriter(BinaryWriter output)
{
    /// <summary>
    /// The header names the root before it is queued, so this must equal the first id that Enqueue
    /// hands out.
    /// </summary>
    private const int RootId = 1;

    /// <summary>
    /// Table fills these by position, so its list of values must keep the same order.
    /// </summary>
    private static readonly (string, Type)[] TableMembers =
    [
        ("LoadFactor", typeof(float)), ("Version", typeof(int)), ("Comparer", typeof(IComparer)), ("HashSize", typeof(int)),
        ("Keys", typeof(object[])), ("Values", typeof(object[])), ("equalityComparer", typeof(IEqualityComparer)),
    ];

    /// <summary>
    /// Keys are compared with Equals, so two equal strings share one id and the second becomes a
    /// reference.
    /// </summary>
    private readonly Dictionary<object, int> _ids = [];
    /// <summary>
    /// Maps a type to the id of the first object that carried its description.
    /// </summary>
    private readonly Dictionary<Type, int> _described = [];
    private readonly Queue<object> _waiting = [];
    private int _lastId;
    /// <summary>
    /// Zero until the library record has been written.
    /// </summary>
    private int _libraryId;

    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        new GraphWriter(new BinaryWriter(stream)).Graph(root);
        return stream.ToArray();
    }

    private static bool IsOurs(Type type) => type.Assembly != typeof(object).Assembly;

    private static string NameOf(Type type) => IsOurs(type) ? RecordTypes.NameOf(type) : type.FullName!;

    // A reader fills exactly this many buckets by double hashing, so it has to be a prime with room to spare.
    private static int BucketsFor(int count) => Enumerable.Range(2 * count + 3, 2 * count + 3)
        .First(n => Enumerable.Range(2, (int)Math.Sqrt(n) - 1).All(factor => n % factor != 0));

    private void Graph(object root)
    {
        Begin(Tag.Header, RootId, -1, 1, 0);
        Enqueue(root);
        // Writing one object may queue more. An object gets its id when it is queued and is not
        // queued again, so a graph with loops still comes to an end.
        while (_waiting.TryDequeue(out var next))
            Record(next, _ids[next]);
        Begin(Tag.End);
    }

    private int Enqueue(object value)
    {
        _waiting.Enqueue(value);
        return _ids[value] = ++_lastId;
    }

    private void Record(object value, int id)
    {
        switch (value)
        {
            case string text:
                Begin(Tag.String, id);
                output.Write(text);
                break;
            case Hashtable table:
                Table(table, id);
                break;
            case Array array:
                Items(array, id);
                break;
            default:
                Fields(value, id);
                break;
        }
    }

    private void Table(Hashtable table, int id)
    {
        // Sorting makes the bytes independent of the table's own order. Numbers sort as text, so
        // 10 comes before 9.
        var keys = table.Keys.Cast<object>().OrderBy(key => key.ToString(), StringComparer.Ordinal).ToArray();
        // The order is that of TableMembers, and both arrays follow the sorted keys. Three keys
        // give 11 buckets: the search starts at 9, which 3 divides, passes 10 and stops at 11. An
        // empty table gets 3.
        object?[] values = [0.72f, keys.Length, null, BucketsFor(keys.Length), keys, Array.ConvertAll(keys, key => table[key]), null];
        Describe(typeof(Hashtable), id, TableMembers);
        for (var i = 0; i < values.Length; i++)
            Value(TableMembers[i].Item2, values[i]);
    }

    private void Fields(object record, int id)
    {
        var type = record.GetType();
        // A type that has been described has already passed this test. Any other must be one of
        // ours and either an enumeration or marked Serializable.
        if (!_described.ContainsKey(type) && !(IsOurs(type) && (type.IsEnum || type.IsDefined(typeof(SerializableAttribute), false))))
            throw new SerializationException($"A {type.Name} cannot be saved.");
        var fields = RecordTypes.FieldsOf(type);
        Describe(type, id, fields.Select(field => (field.Name, field.FieldType)));
        foreach (var field in fields)
            Value(field.FieldType, field.GetValue(record));
    }

    private void Describe(Type type, int id, IEnumerable<(string Name, Type Type)> members)
    {
        // A later object of a known type carries just its own id and that of the first, followed
        // by its values.
        if (!_described.TryAdd(type, id))
        {
            Begin(Tag.ClassAsBefore, id, _described[type]);
            return;
        }

        var all = members.ToList();
        // The library record has to stand before the class record that cites it, since it cannot
        // be placed inside one.
        NameLibraryOf(type);
        Begin(IsOurs(type) ? Tag.Class : Tag.SystemClass, id);
        output.Write(NameOf(type));
        output.Write(all.Count);
        // The format wants all names, then all kinds, then all details, so these passes cannot be
        // merged.
        all.ForEach(member => output.Write(member.Name));
        all.ForEach(member => output.Write((byte)KindOf(member.Type)));
        all.ForEach(member => Details(member.Type));
        if (IsOurs(type))
            output.Write(_libraryId);
    }

    private void Items(Array array, int id)
    {
        var (kind, element) = (KindOf(array.GetType()), array.GetType().GetElementType()!);
        // These three kinds have tags of their own that imply the element type; other arrays must
        // spell out rank, length and element type.
        if (kind is Kind.PrimitiveArray or Kind.StringArray or Kind.ObjectArray)
        {
            var tag = kind == Kind.PrimitiveArray ? Tag.PrimitiveArray : kind == Kind.StringArray ? Tag.StringArray : Tag.ObjectArray;
            Begin(tag, id, array.Length);
        }
        else
        {
            NameLibraryOf(element);
            Begin(Tag.ClassArray, id);
            output.Write(SingleDimension);
            output.Write(1);
            output.Write(array.Length);
            output.Write((byte)KindOf(element));
        }
        Details(element);
        foreach (var item in array)
            Value(element, item);
    }

    /// <summary>
    /// The declared type decides the form. In a bool field true is the single byte 1, while in a
    /// table's values it becomes 8, 1, 1: tag, type code, value. An enumeration is written in place
    /// under a negative id, as nothing refers back to it. A string is written in place at first
    /// sight and referenced later.
    /// </summary>
    private void Value(Type declared, object? value)
    {
        if (value == null)
        {
            Begin(Tag.Null);
        }
        else if (value.GetType().IsPrimitive)
        {
            if (!declared.IsPrimitive)
                output.Write([(byte)Tag.Boxed, CodeOf(value.GetType())]);
            Primitive(value);
        }
        else if (value is ValueType)
            Fields(value, -++_lastId);
        else if (_ids.TryGetValue(value, out var id))
            Begin(Tag.Reference, id);
        else if (value is string)
            Record(value, _ids[value] = ++_lastId);
        else
            Begin(Tag.Reference, Enqueue(value));
    }

    private void Primitive(object value)
    {
        // The reader refuses numbers that are not finite, so they are stopped here, before a save
        // that cannot be loaded exists.
        if (value is bool flag)
            output.Write(flag);
        else if (value is int whole)
            output.Write(whole);
        else if (value is float number && float.IsFinite(number))
            output.Write(number);
        else
            throw new SerializationException($"The value {value} cannot be saved.");
    }

    /// <summary>
    /// Adds what the kind byte leaves open: a type code for primitives and their arrays, a name for
    /// classes, and for our classes the library id after the name. Strings, objects and their
    /// arrays need nothing more.
    /// </summary>
    private void Details(Type type)
    {
        var kind = KindOf(type);
        if (kind is Kind.Primitive or Kind.PrimitiveArray)
            output.Write(CodeOf(type.GetElementType() ?? type));
        if (kind is Kind.Class or Kind.SystemClass)
            output.Write(NameOf(type));
        if (kind == Kind.Class)
            output.Write(_libraryId);
    }

    private void NameLibraryOf(Type type)
    {
        // One library record serves the whole stream, whichever of our types comes first.
        if (_libraryId != 0 || !IsOurs(type))
            return;
        Begin(Tag.Library, _libraryId = ++_lastId);
        output.Write(RecordTypes.Library);
    }

    private void Begin(Tag tag, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)tag);
        foreach (var number in numbers)
            output.Write(number);
    }
}
