/*
 * Creates a uniquely named folder on construction and deletes it with its contents on disposal.
 */
namespace OrchardKeep.Tests;

public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("orchardkeep-").FullName;

    public string FileAt(string name) => Path.Combine(Root, name);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
