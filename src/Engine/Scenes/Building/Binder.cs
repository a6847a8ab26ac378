/*
 * Fills an object's fields from content by reflection, choosing a reading from each member's
 * declared type. Fill looks up the members and sends each value through Try to Convert, which asks
 * Plain, Reference, Collection and Record in turn; Record calls Fill again, so records nest. Bad
 * content travels as a ContentException: Convert throws it, and Try catches it and passes it to
 * the report callback, so that the remaining fields are still read. References and calls are
 * looked up in the name book, so the objects they name must have been added to it before Fill
 * runs.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Engine;

/// <summary>Turns written values into typed ones, for the components of one object.</summary>
internal sealed class Binder(NameBook names, SceneObject? asker, Action<ContentException> report)
{
    /// <summary>[x, y], [x, y, z], or one number for both x and y.</summary>
    public static Vector3 Vector(Datum written, float z) => written.Numbers(1, 3) switch
    {
        [var both] => new Vector3(both, both, z),
        [var x, var y] => new Vector3(x, y, z),
        var all => new Vector3(all),
    };

    /// <summary>
    /// Reports problems and carries on, so one pass can show several of them. The origin serves
    /// only for missing fields, which have no written line of their own.
    /// </summary>
    public void Fill(object target, Datum fields, Origin origin)
    {
        var type = target.GetType();
        if (!fields.IsMap && !fields.IsNothing)
        {
            report(fields.Wrong($"{type.Name} takes fields and their values."));
            return;
        }

        var members = Member.Of(type);
        foreach (var (key, written) in fields.Pairs)
        {
            if (!members.TryGetValue(key.Text, out var member))
                report(key.Wrong($"{type.Name} has no field '{key}'."));
            else if (Try(member.Type, written) is { } value)
                Set(member, target, value, written);
        }
        // An absent key gives null and an empty one gives true, and both differ from false, so
        // both count as missing. A value that was written but refused is not reported a second
        // time here.
        foreach (var member in members.Values.Where(member => member.IsRequired && fields[member.Name]?.IsNothing != false))
            report(new ContentException(origin, $"{type.Name} on '{asker?.Path}' needs '{member.Name}'."));
    }

    /// <summary>None when nothing is written, or when it is wrong and has been reported.</summary>
    public object? Try(Type type, Datum written)
    {
        try
        {
            return written.IsNothing ? null : Convert(type, written);
        }
        catch (ContentException problem)
        {
            report(problem);
            return null;
        }
    }

    /// <summary>
    /// Throws on bad content, where Try reports it. Code that cannot go on without the value calls
    /// this, and leaves the exception to a Try further out.
    /// </summary>
    public object Convert(Type type, Datum written)
    {
        // An int? is read as an int; its empty state comes from Try, which returns null when
        // nothing is written.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (written.IsNothing)
            throw written.Wrong("This entry is empty.");
        // The first three return null for a type that is not theirs, so the order decides. Record
        // must stay last, because it takes whatever type is left and never returns null.
        return Plain(type, written) ?? Reference(type, written) ?? Collection(type, written) ?? Record(type, written);
    }

    /// <summary>"Plant" or "Plant:Sprite", as the things that a call or a reference may land on.</summary>
    public List<object> Targets(string reference, Datum source, Func<object, bool> suits)
    {
        // "Plant:Sprite" gives the path "Plant" and the type "Sprite". Without exactly one colon
        // the whole text is the path and every type will do.
        var (path, type) = reference.Split(':') is [var front, var back] ? (front, back) : (reference, null);
        // The same filter goes to the name book, so a nearer Plant without a fitting part gives
        // way to one that has it. If no object of that name fits, the list comes back empty and
        // the caller words the error.
        return [.. Offered(names.Find(path, asker, source, it => Offered(it).Any()))];

        IEnumerable<object> Offered(SceneObject it) =>
            it.Components.Append<object>(it).Where(part => (type == null || part.GetType().Name == type) && suits(part));
    }

    /// <summary>
    /// The arms for bool, float and double stand before the one for IsPrimitive, which would
    /// otherwise claim them and demand a whole number. For a Vector3 the text "2" fills all three
    /// axes and gives (2, 2, 2), while [1, 2] gives (1, 2, 0).
    /// </summary>
    private static object? Plain(Type type, Datum written) => type switch
    {
        _ when type == typeof(string) => written.Text,
        _ when type == typeof(bool) => written.Flag,
        _ when type == typeof(float) || type == typeof(double) =>
            System.Convert.ChangeType(written.Number, type, CultureInfo.InvariantCulture),
        { IsEnum: true } => written.Choice(type),
        { IsPrimitive: true } => System.Convert.ChangeType(written.Integer, type, CultureInfo.InvariantCulture),
        _ when type == typeof(Vector2) => Vector(written, 0).XY(),
        _ when type == typeof(Vector3) => Vector(written, written.IsText ? written.Number : 0),
        _ when type == typeof(Vector4) => new Vector4(written.Numbers(4, 4)),
        _ when type == typeof(Color) => written.Color,
        _ when type == typeof(Rect) && written.Numbers(4, 4) is var sides => new Rect(sides[0], sides[1], sides[2], sides[3]),
        _ when type == typeof(Curve) => new Curve(
            (written["straight"] ?? written).Pairs.Select(key => new Vector2(key.Key.Number, key.Value.Number)),
            written["straight"] != null),
        _ when Implements(type, typeof(IWritten<>)) => Call(nameof(ReadWritten), type, written),
        _ when Implements(type, typeof(IAsset<>)) => Call(nameof(ReadAsset), type, written),
        _ => null,
    };

    private static bool Implements(Type type, Type contract) =>
        type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == contract);

    /// <summary>
    /// The type is known only at run time, but a static interface member can be called only through
    /// a type parameter, hence the generic helpers. DoNotWrapExceptions lets their ContentException
    /// arrive as itself, so that Try can catch it.
    /// </summary>
    private static object? Call(string method, Type type, Datum written) => typeof(Binder)
        .GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(type)
        .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [written], null);

    private static T ReadWritten<T>(Datum written) where T : IWritten<T> => T.From(written);

    private static T ReadAsset<T>(Datum name) where T : class, IAsset<T> =>
        Assets.Load<T>(name.Text) ?? throw name.Wrong($"There is no {typeof(T).Name} '{name}'.");

    // A setter refuses a value by throwing ArgumentException.
    private void Set(Member member, object target, object value, Datum written)
    {
        // Reflection wraps what a property setter throws, so the refusal is found as the inner
        // exception. It is reported at the written value; a failure of any other kind passes
        // through.
        try
        {
            member.Set(target, value);
        }
        catch (TargetInvocationException failure) when (failure.InnerException is ArgumentException refusal)
        {
            report(written.Wrong(refusal.Message));
        }
    }

    /// <summary>
    /// Returns null for a type that is neither an event, a setter nor something in the scene, which
    /// hands the value on to Collection.
    /// </summary>
    private object? Reference(Type type, Datum written)
    {
        if (type == typeof(Action<float>))
            return new Caller(this).Setter(written);
        if (type.IsAssignableTo(typeof(EventList)))
        {
            var list = (EventList)Activator.CreateInstance(type)!;
            // For a list that carries nothing, Try comes back through Convert to the Action case
            // below, and a bad or empty entry yields null and is left out. A list with cargo
            // passes itself along, so that the call can hand the cargo over.
            foreach (var call in written.Items)
                if ((list.Carries == null ? Try(typeof(Action), call) : new Caller(this).Call(call, list)) is Action listener)
                    list.Add(listener);
            return list;
        }
        if (type == typeof(Action))
            return new Caller(this).Call(written);
        if (type != typeof(SceneObject) && !type.IsAssignableTo(typeof(Component))
            && type is not { IsInterface: true, IsGenericType: false })
            return null;
        // Components are offered in order and the object itself last, so the first one that fits
        // is taken. Unlike a call, a reference accepts several candidates.
        return Targets(written.Text, written, type.IsInstanceOfType).FirstOrDefault()
            ?? throw written.Wrong($"'{written}' has no {type.Name}.");
    }

    private object? Collection(Type type, Datum written)
    {
        if (type.IsAssignableTo(typeof(IDictionary)))
        {
            var map = (IDictionary)Activator.CreateInstance(type)!;
            // A key written twice keeps its later value. Convert throws, so one bad key or value
            // gives up the whole map, whereas a list below loses just the bad entry.
            foreach (var (key, value) in written.Pairs)
                map[Convert(type.GenericTypeArguments[0], key)] = Convert(type.GenericTypeArguments[1], value);
            return map;
        }
        if (!type.IsAssignableTo(typeof(IList)))
            return null;

        var element = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = new ArrayList();
        foreach (var item in written.Items)
        {
            if (item.IsNothing)
                report(item.Wrong("This entry is empty."));
            else if (Try(element, item) is { } value)
                items.Add(value);
        }
        // ToArray makes a typed array, such as int[] for a List<int>, which suits the constructor
        // that copies a sequence. Its static type is Array, so it is passed as one argument and
        // not spread over several.
        return type.IsArray ? items.ToArray(element) : Activator.CreateInstance(type, items.ToArray(element));
    }

    // For an abstract type the content picks the class: its name alone, or its name mapped to its fields.
    private object Record(Type type, Datum written)
    {
        // A concrete type takes the written value as its fields. For an abstract one, "Idle" means
        // that class with no fields, and {Idle: {Speed: 2}} means the same class with Speed set to
        // 2.
        var fields = written;
        if (type.IsAbstract || type == typeof(object))
        {
            (var name, fields) = written.IsText ? (written, Datum.Nothing())
                : written.Pairs is [var only] ? only : throw written.Wrong("One class name is expected here.");
            type = TypeBook.Find(name, type);
        }
        var record = Activator.CreateInstance(type, nonPublic: true)!;
        Fill(record, fields, written.Origin);
        return record;
    }
}
