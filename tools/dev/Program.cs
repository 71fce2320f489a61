using System.CommandLine;
using OrchardKeep.Dev;

RootCommand tools = new("Orchard Keep's development tools")
{
    PlayTool.Command(),
    GalleryTool.Command(),
    BenchTool.Command(),
};
return tools.Parse(args).Invoke();
