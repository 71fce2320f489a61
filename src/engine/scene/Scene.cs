namespace OrchardKeep.Engine;

public sealed class Scene
{
    readonly List<SceneObject> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    internal void AddRoot(SceneObject root)
    {
        roots.Add(root);
        root.RootOf = this;
    }

    internal void RemoveRoot(SceneObject root)
    {
        roots.Remove(root);
        root.RootOf = null;
    }

    /// <summary>Newest first, so that the managers a scene began with outlive what they made.</summary>
    internal void Clear()
    {
        while (roots.Count > 0)
            roots[^1].DestroyNow();
    }
}
