/*
 * Turns a line of text into a delegate, doing the lookups and conversions while the scene is
 * wired, so that a wrong name or value shows up then and not when the event fires. Call handles
 * method calls and assignments, Setter a lone float member. Both find their one target through
 * Binder.Targets and Single, and throw ContentException when that fails.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>
/// Reads the entries of an event list: "Talk.Play", "Ferry.PlayMovie(1)", "Bubble.Enabled = true", "Door.Active = false".
/// </summary>
internal sealed partial class Caller(Binder binder)
{
    /// <param name="list">A method that takes what this list carries is handed it.</param>
    public Action Call(Datum written, EventList? list = null)
    {
        var match = Entry().Match(written.Text);
        if (!match.Success)
            throw written.Wrong($"'{written}' is neither a call such as Talk.Play nor a change such as Door.Active = false.");
        var (reference, name) = (match.Groups["target"].Value, match.Groups["name"].Value);

        // The value is converted once, here, and each run of the delegate sets that same value.
        if (match.Groups["value"].Success)
        {
            var (holder, member) = Settable(reference, name, written);
            var value = binder.Convert(member.Type, Datum.Of(match.Groups["value"].Value, written.Origin));
            return () => member.Set(holder, value);
        }

        Datum[] given = match.Groups["argument"].Success ? [Datum.Of(match.Groups["argument"].Value, written.Origin)] : [];
        // Applies only if no argument is written and the list carries something. It is tried
        // before Method, so a method that takes the cargo wins over one without parameters.
        MethodInfo? Taker(object it) => given is [] && list?.Carries is { } cargo ? it.GetType().GetMethod(name, [cargo]) : null;
        var targets = binder.Targets(reference, written, it => (Taker(it) ?? Method(it, name, given.Length)) != null);
        var target = Single(targets, reference, $"method '{name}'", written);
        // The cargo is read inside the delegate, so each run hands over what the list holds at
        // that moment.
        if (Taker(target) is { } taker)
            return () => taker.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [list!.Cargo], null);

        var method = Method(target, name, given.Length)!;
        // Optional parameters beyond the written argument get Type.Missing, for which reflection
        // fills in their defaults.
        var arguments = method.GetParameters()
            .Select((parameter, i) => i < given.Length ? binder.Convert(parameter.ParameterType, given[i]) : Type.Missing).ToArray();
        // Each run passes a fresh copy of the array, so nothing written into it reaches the next
        // run.
        return () => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [.. arguments], null);
    }

    /// <summary>"Camera.Zoom", as a way to set that number.</summary>
    public Action<float> Setter(Datum written)
    {
        // Without a dot this is -1, and Max keeps the slice below from getting a negative end.
        var dot = written.Text.LastIndexOf('.');
        var (holder, member) = Settable(written.Text[..Math.Max(dot, 0)], written.Text[(dot + 1)..], written);
        return member.Type == typeof(float) ? value => member.Set(holder, value) : throw written.Wrong($"'{written}' is not a number.");
    }

    /// <summary>
    /// "Ferry.PlayMovie(1)" gives target "Ferry", name "PlayMovie" and argument "1". The brackets
    /// hold one argument, commas included, and may not be empty.
    /// </summary>
    [GeneratedRegex(@"^(?<target>[^(=]+)\.(?<name>\w+)\s*(\((?<argument>.+)\)|=\s*(?<value>.+))?$")]
    private static partial Regex Entry();

    /// <summary>
    /// Picks the public method with the fewest parameters that has room for the arguments and needs
    /// no others.
    /// </summary>
    private static MethodInfo? Method(object target, string name, int arguments) => target.GetType().GetMethods()
        .Where(method => method.Name == name && method.GetParameters() is var all && all.Length >= arguments
            && all.Skip(arguments).All(it => it.IsOptional))
        .MinBy(method => method.GetParameters().Length);

    private static object Single(List<object> targets, string reference, string wanted, Datum written) => targets switch
    {
        [var only] => only,
        [] => throw written.Wrong($"'{reference}' has no {wanted}."),
        _ => throw written.Wrong(
            $"Several parts of '{reference}' have the {wanted}; pick one, as in {reference}:{targets[0].GetType().Name}."),
    };

    private (object Holder, Member Member) Settable(string reference, string name, Datum written)
    {
        var holder = Single(binder.Targets(reference, written, it => Member.Of(it.GetType()).ContainsKey(name)), reference,
            $"field '{name}'", written);
        return (holder, Member.Of(holder.GetType())[name]);
    }
}
