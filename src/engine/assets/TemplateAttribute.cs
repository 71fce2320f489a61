namespace OrchardKeep.Engine;

/// <summary>
/// Registers a static method as a template under a resource path. The method is one of:
/// <list type="bullet">
/// <item><c>SceneObject Layout()</c>;</item>
/// <item><c>SceneObject Layout(MyComponent component)</c>, which is handed a new component to fill. The component goes on
/// the root unless the layout placed it; a path that ends in a slash is completed with its class's name;</item>
/// <item><c>IEnumerable&lt;Template&gt; Family()</c>, whose templates are registered under the path as a folder.</item>
/// </list>
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}
