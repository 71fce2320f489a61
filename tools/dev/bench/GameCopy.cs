using System.Reflection;
using System.Runtime.Loader;

namespace OrchardKeep.Dev;

/// <summary>
/// The game's assemblies loaded once more, so that a second game, with static state of its own, runs beside the first in one
/// process. What passes between the two must be of the assemblies that they share, such as the runtime's.
/// </summary>
sealed class GameCopy() : AssemblyLoadContext("copy of the game")
{
    /// <summary>Calls a static method, public or not, of the type as it is in a new copy.</summary>
    public static T Call<T>(Type type, string method, params object[] arguments)
    {
        var copy = new GameCopy().LoadFromAssemblyPath(type.Assembly.Location).GetType(type.FullName!, throwOnError: true)!;
        var called = copy.GetMethod(method, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            ?? throw new MissingMethodException(type.FullName, method);
        return (T)called.Invoke(null, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null)!;
    }

    // Only the game's own are loaded again; the runtime and the libraries come from the first copy.
    protected override Assembly? Load(AssemblyName name) =>
        name.Name!.StartsWith("OrchardKeep", StringComparison.Ordinal)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;
}
