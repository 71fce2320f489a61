namespace OrchardKeep.UI;

public abstract class UIPanelSingleton<T> : BaseUIPanel where T : UIPanelSingleton<T>
{
    /// <summary>Null until the UI manager has created the windows, and once the scene is gone.</summary>
    public static T Instance => WindowInstance<T>.Live!;

    public static bool HasInstance => WindowInstance<T>.Live is not null;

    protected override void OnCreate()
    {
        InitSingleton();
        base.OnCreate();
    }

    protected virtual void InitSingleton() => WindowInstance<T>.Register((T)this, ".");
}
