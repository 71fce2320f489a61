namespace OrchardKeep.Dev;

public static class Repository
{
    /// <summary>The checkout that this binary was built in.</summary>
    public static string Root { get; } = Find(new DirectoryInfo(AppContext.BaseDirectory));

    static string Find(DirectoryInfo? folder) =>
        folder is null ? throw new ToolException("The tools only run inside a checkout.")
        : File.Exists(Path.Combine(folder.FullName, "OrchardKeep.slnx")) ? folder.FullName
        : Find(folder.Parent);
}
