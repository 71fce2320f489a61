using System.Globalization;
using System.Text.RegularExpressions;

namespace OrchardKeep.Dev;

/// <summary>
/// Finds an object by a window and its fields ("HeroCardScreen.newCardBt") or by the end of its path ("Tabs/Lab"). Of several
/// objects or components, those that are shown come first, and an index picks one: "CardUIItem[2].bt".
/// </summary>
public static partial class Names
{
    public static SceneObject Get(string name) => Find(name) ?? throw new ToolException($"Nothing is called {name}.");

    public static SceneObject? Find(string name)
    {
        var (head, index, members) = Split(name);
        if (MemberPath.FindType(head) is { } type && type.IsAssignableTo(typeof(Component)))
            return (MemberPath.Read(ComponentOf(type, index), members) as ISceneNode)?.Object;

        var ending = "/" + (members == "" ? head : name).TrimStart('/');
        return Pick(Scenes.Roots.SelectMany(Descend).Where(node => node.Path.EndsWith(ending, StringComparison.Ordinal)), index);
    }

    /// <summary>
    /// Where a value's path starts and what is left of it. A path starts at a class ("TutorialPanel.isInTut", "Time.Scale"),
    /// or else in the save ("progressData.curLevel").
    /// </summary>
    public static (object? Root, string Members) RootOf(string path)
    {
        var (head, index, members) = Split(path);
        if (MemberPath.FindType(head) is { } type)
            return (type.IsAssignableTo(typeof(Component)) ? ComponentOf(type, index) : type, members);
        var save = MemberPath.Read(RootOf("DataManager").Root, "userData");
        return (save, head is "SAVE" or "save" or "userData" ? members : path);
    }

    static Component? ComponentOf(Type type, int index) =>
        Pick(Scenes.FindAll<Component>(includeInactive: true).Where(type.IsInstanceOfType), index);

    static T? Pick<T>(IEnumerable<T> candidates, int index) where T : ISceneNode =>
        candidates.OrderBy(candidate => !Sight.IsShown(candidate.Object)).ElementAtOrDefault(index);

    static IEnumerable<SceneObject> Descend(SceneObject node) => node.Children.ToArray().SelectMany(Descend).Prepend(node);

    static (string Head, int Index, string Members) Split(string name)
    {
        var parts = NamePattern().Match(name).Groups;
        return (parts[1].Value, parts[2].Success ? int.Parse(parts[2].Value, CultureInfo.InvariantCulture) : 0, parts[3].Value);
    }

    [GeneratedRegex(@"^([^.\[]*)(?:\[(\d+)\])?\.?(.*)$")]
    private static partial Regex NamePattern();
}
