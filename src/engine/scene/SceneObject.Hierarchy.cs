using System.Runtime.InteropServices;

namespace OrchardKeep.Engine;

public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    /// <summary>Valid until the hierarchy changes; copy it to move or add children while walking.</summary>
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(children);

    /// <summary>Goes up whenever a child comes, goes, moves among its siblings or is switched on or off.</summary>
    public int ChildrenVersion { get; private set; }

    /// <summary>Later siblings are drawn on top in the UI. Values beyond the ends are clamped.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.ChildrenVersion++;
        }
    }

    /// <summary>The scene of which this object is a root.</summary>
    internal Scene? RootOf { get; set; }

    /// <summary>Makes this the last child of <paramref name="parent"/> or, with none, a root of the active scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent || !IsAlive)
            return;
        if (parent is not null && (!parent.IsAlive || parent.IsWithin(this) || (IsInScene && !parent.IsInScene)))
            throw new InvalidOperationException($"{Path} cannot move under {parent.Path}.");

        var position = keepWorldPosition ? Position : default;
        Detach();
        Parent = parent;
        if (parent is not null)
        {
            parent.children.Add(this);
            parent.ChildrenVersion++;
        }
        else if (IsInScene)
        {
            Scenes.Active.AddRoot(this);
        }

        Invalidate();
        if (keepWorldPosition)
            Position = position;

        if (IsInScene)
            NotifyMoved();
        else if (parent is { IsInScene: true })
            JoinScene();
    }

    /// <summary>True for the object itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first object of that name, this one or one below it.</summary>
    public SceneObject? FindNamed(string name)
    {
        var found = Name == name ? this : null;
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].FindNamed(name);
        return found;
    }

    void NotifyMoved()
    {
        RefreshActive();
        NotifyPlaceChange();
    }

    void NotifyPlaceChange()
    {
        foreach (var component in Components)
            component.OnPlaceChange();
        foreach (var child in Children)
            child.NotifyPlaceChange();
    }

    void Detach()
    {
        RootOf?.RemoveRoot(this);
        if (Parent is null)
            return;
        Parent.ForgetFresh(this);
        Parent.children.Remove(this);
        Parent.ChildrenVersion++;
        Parent = null;
    }
}
