/*
 * Gathers the development tools under one command line and returns the invoked command's exit
 * code.
 */
using System.CommandLine;
using OrchardKeep.Dev;

RootCommand tools = new("Orchard Keep's development tools")
{
    PlayTool.Command(),
    GalleryTool.Command(),
    BotTool.Command(),
    MonkeyTool.Command(),
    KillTool.Command(),
    BenchTool.Command(),
    PackageTool.Command(),
};
return tools.Parse(args).Invoke();
