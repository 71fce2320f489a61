using System.Runtime.InteropServices;

namespace OrchardKeep.Engine;

/// <summary>
/// A named place in the hierarchy that carries components. A new object is inert: it comes to life, with all that is below
/// it, when it is given a live parent or handed to <see cref="Scenes.Add"/>.
/// </summary>
public sealed partial class SceneObject : ISceneNode
{
    readonly List<Component> components = [];

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        foreach (var component in components)
            Add(component);
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>The template that built this object, if it is the root of one.</summary>
    public Template? Template { get; internal set; }

    /// <summary>The names from the root down, each after a slash.</summary>
    public string Path => $"{Parent?.Path}/{Name}";

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    SceneObject ISceneNode.Object => this;

    public T Add<T>(T component) where T : Component
    {
        component.JoinObject(this);
        components.Add(component);
        if (IsInScene)
        {
            component.Create();
            component.RefreshRunning();
        }

        return component;
    }

    /// <summary>The first component of that class or interface on this object.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>For a component that the template is known to have.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Looks at this object, then depth first below it, inactive objects included.</summary>
    public T? FindBelow<T>() where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].FindBelow<T>();
        return found;
    }

    /// <summary>Looks at this object, then at its ancestors.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every such component on this object and below it, depth first.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = true) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Builds this object's template again; changes made since are not copied.</summary>
    public SceneObject Copy(SceneObject? parent = null) =>
        (Template ?? throw new InvalidOperationException($"{Path} was not built from a template.")).Instantiate(parent);

    public override string ToString() => Path;

    internal void Remove(Component component) => components.Remove(component);

    void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !IsActive)
            return;
        foreach (var component in Components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Children)
            child.Collect(found, includeInactive);
    }
}
