/*
 * Studies a class by reflection on first request and keeps the result, a map from member name to
 * setter, for Binder and Caller to look names up in.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A field or a settable property, public or not, that content may set.</summary>
internal sealed record Member(string Name, Type Type, bool IsRequired, Action<object, object?> Set)
{
    private static readonly Dictionary<Type, Dictionary<string, Member>> Known = [];

    public static Dictionary<string, Member> Of(Type type) =>
        Known.TryGetValue(type, out var members) ? members : Known[type] = Study(type);

    private static Dictionary<string, Member> Study(Type type)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // DeclaredOnly leaves out inherited members, so they come from the base class's map. It is
        // copied, because additions here must not show up in the base; a member of the same name
        // replaces the inherited one.
        Dictionary<string, Member> members = type.BaseType == null ? [] : new(Of(type.BaseType));
        foreach (var field in type.GetFields(Own))
            members[field.Name] = new Member(field.Name, field.FieldType, IsMarked(field), field.SetValue);
        foreach (var property in type.GetProperties(Own).Where(property => property.CanWrite))
            members[property.Name] = new Member(property.Name, property.PropertyType, IsMarked(property), property.SetValue);
        return members;
    }

    /// <summary>
    /// The C# keyword "required" leaves this attribute, which reflection does not enforce when it
    /// creates an object; Binder.Fill checks it instead.
    /// </summary>
    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(RequiredMemberAttribute));
}
