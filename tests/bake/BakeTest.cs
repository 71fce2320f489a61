/*
 * Gives each test its own temporary folder with sources, output and cache inside. A derived test
 * writes sources, bakes them, then reads the output or checks the single error expected; disposal
 * deletes the whole folder.
 */
namespace OrchardKeep.Tests;

/// <summary>A temporary folder of sources to bake.</summary>
public abstract class BakeTest : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("bake").FullName;

    public void Dispose()
    {
        Directory.Delete(root, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The full path is what AssertBakeFails compares with the path in the error; an empty argument
    /// gives the sources folder itself.
    /// </summary>
    protected string Source(string path) => Path.GetFullPath(Path.Combine(root, "sources", path));

    protected string Output(string path) => Path.Combine(root, "output", path);

    protected void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(path))!);
        File.WriteAllText(Source(path), text);
    }

    protected void Bake() => Assert.Empty(Run());

    protected void AssertBakeFails(string path, int line, string message)
    {
        // Exactly one error is allowed, so a mistake that sets off further errors fails too.
        var error = Assert.Single(Run());
        Assert.Equal((Source(path), line), (error.File, error.Line));
        Assert.Contains(message, error.Message);
    }

    IReadOnlyList<SourceError> Run() => new Baker(Source(""), Output(""), Path.Combine(root, "cache")).Run();
}
