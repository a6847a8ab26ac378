/*
 * Rebuilds a saved object graph from the records that NrbfDecoder finds in a byte array. Value
 * passes simple values through and sends records to Shared, which picks Table, Record or Items;
 * these call Value again for what they hold. One reader serves one stream, because the map of
 * finished records, the depth and the element budget all belong to that stream. Content that
 * breaks a rule ends the whole read with an exception, so no partly filled graph is returned.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Game;

/// <summary>Turns a stream that anyone may have written into our records. It runs no constructor and trusts no length.</summary>
internal sealed class GraphReader
{
    /// <summary>
    /// The root counts as 1, so an eighth level is accepted and a ninth refused. A table's key and
    /// value lists are read without adding a level.
    /// </summary>
    private const int DeepestNesting = 8;

    // An entry is empty while its record is being read, which is how a loop shows.
    private readonly Dictionary<SerializationRecordId, object?> _made = [];
    private int _depth;
    private long _elementsLeft;

    // Every honest element takes at least a byte, so shared arrays and runs of nulls cannot multiply the work.
    private GraphReader(int length) => _elementsLeft = length;

    /// <summary>
    /// The stream's length in bytes becomes the budget for the elements of its lists.
    /// </summary>
    public static object Read(byte[] bytes) => new GraphReader(bytes.Length).Value(NrbfDecoder.Decode(new MemoryStream(bytes)))!;

    private static SerializationException Damaged(string why) => new(why);

    private static Type Known(string name) => RecordTypes.Find(name) ?? throw Damaged("A type is not one of the save records.");

    /// <summary>
    /// The primitive case must stay above the general record case: a PrimitiveTypeRecord is a
    /// SerializationRecord too, and Shared would refuse it.
    /// </summary>
    private object? Value(object? raw) => raw switch
    {
        null or string or int or bool => raw,
        float number => float.IsFinite(number) ? raw : throw Damaged("A number is not finite."),
        PrimitiveTypeRecord primitive => Value(primitive.Value),
        SerializationRecord record => Shared(record),
        _ => throw Damaged($"No save holds a {raw.GetType().Name}."),
    };

    private object Shared(SerializationRecord record)
    {
        // A record met again yields the object made the first time, so shared references stay
        // shared. A null entry means that its reading has not finished, as when record 5 holds a
        // reference to record 5.
        if (!_made.TryAdd(record.Id, null))
            return _made[record.Id] ?? throw Damaged("A record contains itself.");
        if (++_depth > DeepestNesting)
            throw Damaged("The records are nested too deeply.");

        // Hashtable is matched by name first, since it is not among the types that Known accepts.
        var made = record switch
        {
            ClassRecord { TypeName.FullName: RecordTypes.Table } table => Table(table),
            ClassRecord fields => Record(Known(fields.TypeName.FullName), fields),
            ArrayRecord array => Items(array),
            _ => throw Damaged($"No save holds a {record.RecordType} record."),
        };
        _depth--;
        return _made[record.Id] = made;
    }

    private Hashtable Table(ClassRecord record)
    {
        // The stored bucket count and load factor are not read; adding the pairs again builds a
        // fresh table.
        var (keys, values) = (Elements(record.GetArrayRecord("Keys")), Elements(record.GetArrayRecord("Values")));
        if (keys.Length != values.Length)
            throw Damaged("A table's keys and values do not pair up.");

        var table = new Hashtable(keys.Length);
        foreach (var (rawKey, rawValue) in keys.Zip(values))
        {
            // A text key may have up to 255 characters. A repeated key makes Hashtable.Add throw.
            if (Value(rawKey) is not { } key || key is not (int or string { Length: < 256 }))
                throw Damaged("A table's key is neither a name nor a number.");
            table.Add(key, Value(rawValue));
        }
        return table;
    }

    private object Record(Type type, ClassRecord record)
    {
        if (type.IsEnum)
        {
            var choice = Enum.ToObject(type, record.GetInt32(RecordTypes.EnumValue));
            // Any int can be converted to an enumeration, so a number without a defined member has
            // to be refused here.
            return Enum.IsDefined(type, choice) ? choice : throw Damaged($"{choice} is none of the {type.Name}.");
        }

        // The records' constructors copy from live game objects, which do not exist during a read.
        // The fields are filled directly instead, and As demands the exact type of each field.
        var made = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in RecordTypes.FieldsOf(type))
            field.SetValue(made, As(field.FieldType, record.GetRawValue(field.Name)));
        return made;
    }

    private Array Items(ArrayRecord record)
    {
        // Paid before GetArray allocates, because a short run of nulls can claim a huge length.
        // Lists of records are left out here since Elements charges them.
        if (record is SZArrayRecord<bool> or SZArrayRecord<int> or SZArrayRecord<string>)
            Spend(record);
        switch (record)
        {
            case SZArrayRecord<bool> flags:
                return flags.GetArray();
            case SZArrayRecord<int> numbers:
                return numbers.GetArray();
            case SZArrayRecord<string> texts:
                return texts.GetArray(allowNulls: false);
        }

        // The items must be of exactly this type. Null passes As just for a string, so a list of
        // records has no gaps.
        var type = Known(record.TypeName.GetElementType().FullName);
        var elements = Elements(record);
        var items = Array.CreateInstance(type, elements.Length);
        for (var i = 0; i < elements.Length; i++)
            items.SetValue(As(type, elements[i]), i);
        return items;
    }

    private SerializationRecord?[] Elements(ArrayRecord? record)
    {
        if (record is not SZArrayRecord<SerializationRecord> array)
            throw Damaged("A list of records is missing.");
        Spend(array);
        return array.GetArray();
    }

    // Only a text may be missing, so whoever restores a record need not ask.
    private object? As(Type type, object? raw) => Value(raw) is var value && (value?.GetType() ?? typeof(string)) == type
        ? value
        : throw Damaged($"Something else stands in the place of a {type.Name}.");

    private void Spend(ArrayRecord array)
    {
        // The budget is shared by all lists: in a stream of 100 bytes, a list of 60 leaves 40, and
        // a following list of 50 is refused.
        if ((_elementsLeft -= array.Lengths[0]) < 0)
            throw Damaged("A list is longer than the stream that holds it.");
    }
}
