/*
 * Sorts running components into one HookList per hook, so that Run reaches only those that
 * override it. OverriddenBy finds the overrides by reflection and caches them per type; Add and
 * Remove are given that set.
 */
using System.Reflection;

namespace OrchardKeep.Engine;

/// <summary>For each hook, the running components that override it.</summary>
static class Hooks
{
    static readonly HookList[] lists = [.. Enum.GetValues<Hook>().Select(hook => new HookList(hook))];
    /// <summary>
    /// The first entry ends the walk up the base types and keeps Component's own empty methods from
    /// counting as overrides.
    /// </summary>
    static readonly Dictionary<Type, HookSet> overridden = new() { [typeof(Component)] = default };

    public static HookSet OverriddenBy(Type type)
    {
        if (overridden.TryGetValue(type, out var set))
            return set;

        set = OverriddenBy(type.BaseType!);
        foreach (var list in lists)
        {
            const BindingFlags Declared = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            if (type.GetMember(list.MethodName, MemberTypes.Method, Declared).Length > 0)
                set = set.With(list.Hook);
        }

        return overridden[type] = set;
    }

    public static void Add(Component component, HookSet set)
    {
        foreach (var list in lists)
        {
            if (set.Has(list.Hook))
                list.Add(component);
        }
    }

    /// <summary>
    /// The set may hold only hooks for which the component is listed now, as its slot is emptied
    /// without a check.
    /// </summary>
    public static void Remove(Component component, HookSet set)
    {
        foreach (var list in lists)
        {
            if (set.Has(list.Hook))
                list.Remove(component);
        }
    }

    public static void Run(Hook hook) => lists[(int)hook].Run();
}
