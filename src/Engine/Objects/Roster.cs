/*
 * Keeps one list of live components for each phase, sorted by turn, and calls them in that order.
 * Component.Refresh reports each change of IsLive through Update, which files the component under
 * the phases its type overrides. Call first gives newcomers their first frame, then runs the phase
 * over a copy of its list.
 */
using System.Reflection;

namespace Engine;

/// <summary>Who is called in which phase. A live component is listed only where it overrides the call.</summary>
internal static class Roster
{
    private static readonly Comparer<Component> ByTurn = Comparer<Component>.Create((a, b) => a.Turn.CompareTo(b.Turn));
    private static readonly List<Component>[] Lists = [.. Enum.GetValues<Phase>().Select(_ => new List<Component>())];
    private static readonly Dictionary<Type, (int Order, Phase[] Phases)> Habits = [];
    private static readonly Queue<Component> Newcomers = [];
    /// <summary>
    /// Shared by the calls of all phases, so a component must not start another phase from inside
    /// its own call.
    /// </summary>
    private static readonly List<Component> Calling = [];
    private static int _born;

    /// <summary>
    /// The order fills the upper 32 bits and age the lower, so order 1 starts at 4294967296, after
    /// the components of order 0.
    /// </summary>
    public static long NextTurn(Component component) => ((long)HabitsOf(component).Order << 32) + _born++;

    public static void Update(Component component)
    {
        if (component.IsLive && !component.HadFirstFrame)
            Newcomers.Enqueue(component);
        foreach (var phase in HabitsOf(component).Phases)
        {
            var list = Lists[(int)phase];
            // A missing component yields the complement of its insertion point, hence ~index
            // below. Its turn must therefore be set before it goes live.
            var index = list.BinarySearch(component, ByTurn);
            if (component.IsLive)
                list.Insert(~index, component);
            else
                list.RemoveAt(index);
        }
    }

    public static void Call(Phase phase)
    {
        CallFirstFrames();
        Calling.AddRange(Lists[(int)phase]);
        foreach (var component in Calling)
        {
            try
            {
                // Checked again here, because an earlier call in this phase may have switched it
                // off.
                if (component.IsLive && component.HadFirstFrame)
                    Call(phase, component);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
        Calling.Clear();
    }

    public static void Reset()
    {
        Newcomers.Clear();
        _born = 0;
    }

    private static void CallFirstFrames()
    {
        while (Newcomers.TryDequeue(out var component))
        {
            // Switching off and on before the first frame queues a component twice; the flag drops
            // the second entry.
            if (!component.IsLive || component.HadFirstFrame)
                continue;
            component.HadFirstFrame = true;
            Log.Guard(component.OnFirstFrame);
        }
    }

    private static void Call(Phase phase, Component component)
    {
        switch (phase)
        {
            case Phase.Physics: component.OnPhysics(); break;
            case Phase.Frame: component.OnFrame(); break;
            case Phase.States: component.OnStates(); break;
            case Phase.Clips: component.OnClips(); break;
            case Phase.LateFrame: component.OnLateFrame(); break;
            case Phase.BeforeDraw: component.OnBeforeDraw(); break;
        }
    }

    private static (int Order, Phase[] Phases) HabitsOf(Component component) =>
        Habits.TryGetValue(component.GetType(), out var known) ? known : Habits[component.GetType()] = Study(component.GetType());

    private static (int Order, Phase[] Phases) Study(Type type)
    {
        const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;
        // Finds methods by name, so each Phase member needs a matching method on Component. One
        // still declared by Component itself is not overridden and gets no calls.
        var phases = Enum.GetValues<Phase>().Where(phase => type.GetMethod($"On{phase}", Hidden, [])!.DeclaringType != typeof(Component));
        return (type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0, [.. phases]);
    }
}
