namespace OrchardKeep.Battle;

/// <summary>The abilities and status effects that a configuration can name.</summary>
static class UnitScripts
{
    static readonly Dictionary<string, (Type Type, Func<Component> Create)> byName = new[]
    {
        Of<A_Horseman>(), Of<A_Wizard>(), Of<E_Wizard>(), Of<E_Pig>(),
        Of<BounceAbility>(), Of<CritAbility>(), Of<DoubleShotAbility>(), Of<ProbProcEffectAbility>(),
        Of<SlowEffect>(), Of<StunEffect>(), Of<CritEffect>(), Of<CommonEffect>(),
    }.ToDictionary(script => script.Type.Name);

    /// <summary>The target's component of that class, which is added if need be. Logs and gives none for a wrong name.</summary>
    public static T? FindOrAdd<T>(string scriptName, SceneObject target) where T : Component
    {
        if (!byName.TryGetValue(scriptName, out var script))
        {
            Log.Error("Can not find ability's script: " + scriptName);
            return null;
        }
        if (!script.Type.IsAssignableTo(typeof(T)))
        {
            Log.Error("Ability script's type not match: " + scriptName);
            return null;
        }
        foreach (var component in target.Components)
        {
            if (component.GetType() == script.Type)
                return (T)component;
        }
        return target.Add((T)script.Create());
    }

    static (Type Type, Func<Component> Create) Of<T>() where T : Component, new() => (typeof(T), () => new T());
}
