/*
 * Reads and writes values by a textual path, using reflection. Steps cuts the path into names, and
 * Step resolves them one after another from the root, through collections first and members
 * otherwise. Write walks the same way to the last owner, then converts the text to the type of the
 * slot it fills. FindType supplies a type to serve as root.
 */
using System.Collections;
using System.ComponentModel;
using System.Globalization;
using System.Reflection;

namespace OrchardKeep.Dev;

/// <summary>
/// Follows fields, properties, indices and keys, such as "labData.slots[0].level". A type stands for its statics.
/// </summary>
static class MemberPath
{
    const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A lookup accepts several types of one name, where a dictionary would throw, and gives an
    /// empty sequence for an unknown name, hence FindType's null.
    /// </summary>
    static readonly ILookup<string, Type> types = new[] { typeof(GameApp), typeof(Device), typeof(FrameLoop) }
        .SelectMany(anchor => anchor.Assembly.GetTypes())
        .Where(type => !type.IsNested && type.Namespace?.StartsWith("OrchardKeep", StringComparison.Ordinal) == true)
        .ToLookup(type => type.Name);

    public static Type? FindType(string name) => types[name].FirstOrDefault();

    /// <summary>Null as soon as a step meets nothing.</summary>
    public static object? Read(object? root, string path) => Steps(path).Aggregate(root, Step);

    public static void Write(object? root, string path, string value)
    {
        var steps = Steps(path);
        // All steps but the last lead to the owner: for "slots[0].level" that is element 0 of
        // slots.
        var owner = steps[..^1].Aggregate(root, Step) ?? throw new ToolException($"There is nothing on the way to {path}.");
        var last = steps[^1];
        if (owner is IDictionary table)
            table[Parse(last, ElementType(table, 0))!] = Parse(value, ElementType(table, 1));
        else if (owner is IList list && int.TryParse(last, out var index))
            list[index] = Parse(value, ElementType(list, 0));
        else if (Member(owner, last) is FieldInfo field)
            field.SetValue(owner, Parse(value, field.FieldType));
        else if (Member(owner, last) is PropertyInfo property)
            property.SetValue(owner, Parse(value, property.PropertyType));
    }

    /// <summary>
    /// "slots[0].level" becomes slots, 0, level; an empty path has no steps, so Read returns the
    /// root itself.
    /// </summary>
    static string[] Steps(string path) => path.Split(['.', '[', ']'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Order matters: a dictionary is also enumerable, so its case comes first and "3" is a key
    /// there, not a position. An index out of range gives null.
    /// </summary>
    static object? Step(object? owner, string step) => owner switch
    {
        null => null,
        ICollection collection when step == "Count" => collection.Count,
        IDictionary table => table[Parse(step, ElementType(table, 0))!],
        IEnumerable items when int.TryParse(step, out var index) => items.Cast<object>().ElementAtOrDefault(index),
        _ => Member(owner, step) switch
        {
            FieldInfo field => field.GetValue(owner),
            var property => ((PropertyInfo)property).GetValue(owner),
        },
    };

    static MemberInfo Member(object owner, string name)
    {
        var start = owner as Type ?? owner.GetType();
        // DeclaredOnly with a walk up the base types also finds private members of base classes,
        // and prefers the most derived one.
        for (var type = start; type is not null; type = type.BaseType)
        {
            if (type.GetMember(name, MemberTypes.Field | MemberTypes.Property, Declared) is [var member, ..])
                return member;
        }

        throw new ToolException($"{start.Name} has no {name}.");
    }

    /// <summary>
    /// Arrays know their element type; otherwise the generic arguments count, so for
    /// Dictionary&lt;string, int&gt; position 0 is string and 1 is int.
    /// </summary>
    static Type ElementType(object collection, int position) =>
        collection.GetType().GetElementType() ?? collection.GetType().GenericTypeArguments[position];

    static object? Parse(string text, Type type) =>
        TypeDescriptor.GetConverter(type).ConvertFromString(null, CultureInfo.InvariantCulture, text);
}
