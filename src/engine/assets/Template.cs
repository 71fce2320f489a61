namespace OrchardKeep.Engine;

/// <summary>A recipe for an object and everything below it.</summary>
/// <param name="path">A resource path or a bare name; its last segment names the objects that are built.</param>
public sealed class Template(string path, Func<ISceneNode> build)
{
    public string Path => path;

    public string Name { get; } = Assets.NameOf(path);

    /// <summary>A template for a component whose layout fills its fields, as in <see cref="TemplateAttribute"/>.</summary>
    public static Template For<T>(Func<T, ISceneNode> layout) where T : Component, new() =>
        new(typeof(T).Name, () => Build(new T(), layout));

    /// <summary>Builds a copy that is still inert, to be nested in another layout or adjusted before its hooks run.</summary>
    public SceneObject Build()
    {
        var root = build().Object;
        root.Name = Name;
        root.Template = this;
        return root;
    }

    /// <summary>Builds a copy and brings it to life, under the parent or as a root of the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var root = Build();
        if (parent is null)
            Scenes.Add(root);
        else
            root.SetParent(parent);
        return root;
    }

    public T Instantiate<T>(SceneObject? parent = null) where T : class => Instantiate(parent).Get<T>();

    internal static ISceneNode Build<T>(T component, Func<T, ISceneNode> layout) where T : Component
    {
        var root = layout(component).Object;
        if (!component.HasObject)
            root.Add(component);
        return root;
    }
}
