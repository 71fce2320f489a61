namespace OrchardKeep.Engine;

// Hooks may add, move and switch objects at any point, so these walks go by index and every step is safe to repeat.
public sealed partial class SceneObject
{
    bool isDoomed;

    /// <summary>How many objects are in a scene.</summary>
    public static int LiveCount { get; private set; }

    /// <summary>False once destruction has been carried out, at the end of the frame that asked for it.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Destroyed, or to be destroyed at the end of this frame.</summary>
    public bool IsDoomed => isDoomed || (Parent?.IsDoomed ?? false);

    public bool IsInScene { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In a scene and switched on, as are all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Switching off also ends the routines of every component here and below.</summary>
    public void SetActive(bool isActive)
    {
        if (IsActive == isActive)
            return;
        IsActive = isActive;
        Parent?.ChildrenVersion += 1;
        RefreshActive();
    }

    /// <summary>Takes effect at the end of the frame.</summary>
    public void Destroy()
    {
        if (isDoomed)
            return;
        isDoomed = true;
        Destruction.Schedule(this);
    }

    internal void JoinScene()
    {
        MarkInScene();
        MarkActive();
        CreateComponents();
        RefreshComponents();
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;
        SetActive(false);
        DestroyTree();
        Detach();
    }

    void RefreshActive()
    {
        if (MarkActive())
            RefreshComponents();
    }

    void MarkInScene()
    {
        IsInScene = true;
        LiveCount++;
        foreach (var child in Children)
            child.MarkInScene();
    }

    bool MarkActive()
    {
        var isActive = IsInScene && IsActive && (Parent?.IsActiveInScene ?? true);
        if (isActive == IsActiveInScene)
            return false;
        IsActiveInScene = isActive;
        if (!isActive)
        {
            foreach (var component in Components)
                component.StopAllRoutines();
        }

        foreach (var child in Children)
            child.MarkActive();
        return true;
    }

    void CreateComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Create();
        foreach (var child in children.ToArray())
            child.CreateComponents();
    }

    void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshRunning();
        for (var i = 0; i < children.Count; i++)
        {
            var (child, version) = (children[i], ChildrenVersion);
            child.RefreshComponents();
            if (version != ChildrenVersion && (i >= children.Count || children[i] != child))
                i = -1;
        }
    }

    void DestroyTree()
    {
        isDoomed = true;
        for (var i = 0; i < components.Count; i++)
            components[i].DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyTree();
        if (IsInScene)
            LiveCount--;
        IsAlive = IsInScene = false;
    }
}
