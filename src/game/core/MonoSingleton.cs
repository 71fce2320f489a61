namespace OrchardKeep.Core;

/// <summary>Base of a manager that exists once in the scene. It registers itself; nothing here finds or creates one.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    static T? _instance;

    /// <summary>Null before the manager exists and once it is destroyed, which only start-up and tear-down can meet.</summary>
    public static T Instance => HasInstance ? _instance! : null!;

    public static bool HasInstance => _instance is { IsAlive: true };

    protected override void OnCreate() => InitSingleton();

    protected virtual void InitSingleton()
    {
        if (HasInstance && _instance != this)
        {
            Destroy();
            throw new InvalidOperationException("An instance of this singleton already exists " + Instance.Object.Path);
        }

        _instance = (T)this;
    }
}
