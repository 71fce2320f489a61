namespace OrchardKeep.Engine;

/// <summary>The loaded scenes. A scene is the template "Scenes/NAME"; loads and unloads happen at the end of the frame.</summary>
public static class Scenes
{
    static readonly List<Scene> loaded = [new Scene("")];
    static readonly List<SceneLoad> loads = [];
    static readonly Queue<string> unloads = [];

    /// <summary>Raised when the old scenes are gone and before a new one is built: the moment to reset static state.</summary>
    public static event Action? Cleared;

    /// <summary>The scene that takes new roots: the oldest one loaded.</summary>
    public static Scene Active => loaded[0];

    public static IEnumerable<SceneObject> Roots => loaded.SelectMany(scene => scene.Roots);

    /// <summary>Brings a new object to life as a root of the active scene.</summary>
    public static T Add<T>(T node) where T : ISceneNode
    {
        Join(Active, node.Object);
        return node;
    }

    public static SceneLoad Load(string name, bool additive = false)
    {
        var load = new SceneLoad(name, additive);
        loads.Add(load);
        return load;
    }

    public static void Reload() => Load(Active.Name);

    public static void Unload(string name) => unloads.Enqueue(name);

    public static SceneObject? FindNamed(string name) =>
        Roots.Select(root => root.FindNamed(name)).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots.SelectMany(root => root.FindAllBelow<T>(includeInactive))];

    internal static void ApplyChanges()
    {
        while (unloads.TryDequeue(out var name))
            UnloadNow(name);

        for (int i = 0, count = loads.Count; i < count; i++)
        {
            var load = loads[i];
            load.Progress = load.AllowActivation ? 1 : SceneLoad.Ready;
            if (load.IsDone)
                Guard.Run(Activate, load);
        }

        loads.RemoveAll(static load => load.IsDone);
    }

    internal static void Reset()
    {
        Clear("");
        loads.Clear();
        unloads.Clear();
        Cleared = null;
    }

    static void Activate(SceneLoad load)
    {
        var template = Templates.Get("Scenes/" + load.Name);
        if (load.IsAdditive)
        {
            loaded.Add(new Scene(load.Name));
        }
        else
        {
            Clear(load.Name);
            Cleared?.Invoke();
        }

        Join(loaded[^1], template.Build());
    }

    static void Join(Scene scene, SceneObject root)
    {
        if (root.IsInScene || root.Parent is not null)
            throw new InvalidOperationException($"{root.Path} already has its place.");
        scene.AddRoot(root);
        root.Invalidate();
        root.JoinScene();
    }

    static void UnloadNow(string name)
    {
        if (loaded.Find(scene => scene.Name == name) is not { } scene)
            return;
        scene.Clear();
        loaded.Remove(scene);
        if (loaded.Count == 0)
            loaded.Add(new Scene(""));
    }

    static void Clear(string nextName)
    {
        for (var i = loaded.Count - 1; i >= 0; i--)
            loaded[i].Clear();
        Destruction.Run();
        loaded.Clear();
        loaded.Add(new Scene(nextName));
    }
}
