/*
 * Maps resource paths to templates, which RegisterAll gathers by reflection from an assembly's
 * marked methods and Register adds singly. Read turns each method into one template or a family of
 * them. A layout runs only when its template is built, but a family method runs during the scan,
 * which needs its members' paths. The table's ordinal sorting gives All and Under their order.
 */
using System.CodeDom.Compiler;
using System.Reflection;

namespace OrchardKeep.Engine;

/// <summary>Every template, by resource path.</summary>
public static class Templates
{
    static readonly SortedDictionary<string, Template> byPath = new(StringComparer.Ordinal);
    static readonly HashSet<Assembly> scanned = [];

    public static IEnumerable<Template> All => byPath.Values;

    /// <summary>
    /// Replaces a template already under that path, whereas the scan throws on a duplicate.
    /// </summary>
    public static void Register(Template template) => byPath[template.Path] = template;

    /// <summary>
    /// Registers the methods that carry <see cref="TemplateAttribute"/>. A call on another thread is waited for.
    /// </summary>
    public static void RegisterAll(Assembly assembly)
    {
        const BindingFlags Static =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        lock (scanned)
        {
            if (scanned.Contains(assembly))
                return;
            var methods = assembly.GetTypes()
                .Where(type => !type.IsNested && !type.IsDefined(typeof(GeneratedCodeAttribute), inherit: false))
                .SelectMany(type => type.GetMethods(Static))
                .Where(method => method.IsDefined(typeof(TemplateAttribute), inherit: false));
            var found = methods.SelectMany(method => Read(method, method.GetCustomAttribute<TemplateAttribute>()!.Path));
            foreach (var template in found)
                byPath.Add(template.Path, template);
            // Marked last, under the lock, so that a caller who returns early finds the templates
            // in place.
            scanned.Add(assembly);
        }
    }

    public static Template? Find(string path) => byPath.GetValueOrDefault(path);

    public static Template Get(string path) => Find(path) ?? throw new KeyNotFoundException($"There is no template {path}.");

    /// <summary>The templates of a folder and its sub-folders, in the order of their paths.</summary>
    public static IEnumerable<Template> Under(string folder) => All.Where(template => Assets.IsUnder(template.Path, folder));

    static IEnumerable<Template> Read(MethodInfo method, string path)
    {
        if (method.ReturnType.IsAssignableTo(typeof(IEnumerable<Template>)))
        {
            // A member "oak" under "trees/" becomes "trees/oak". The new template wraps the
            // member's Build and then sets itself as the root's template.
            var folder = path.TrimEnd('/');
            return Call<IEnumerable<Template>>(method).Select(member => new Template($"{folder}/{member.Path}", member.Build));
        }

        if (method.GetParameters() is not [{ ParameterType: var type }])
            return [new Template(path, () => Call<ISceneNode>(method))];

        // Every build gets a new component. The path "ui/" with a class Shop gives "ui/Shop".
        return [new Template(path.EndsWith('/') ? path + type.Name : path, () =>
            Template.Build((Component)Activator.CreateInstance(type)!, component => Call<ISceneNode>(method, component)))];
    }

    /// <summary>
    /// A layout's own exception comes through, not wrapped in a TargetInvocationException.
    /// </summary>
    static T Call<T>(MethodInfo method, params object[] arguments) =>
        (T)method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;
}
