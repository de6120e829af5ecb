using System.CommandLine;
using Vantor.Content.Packaging;
using Vantor.Content.Tables;

namespace Vantor.Content;

/// <summary>The tool's command line, which the tests also read the documented commands with.</summary>
public static class ContentVerbs
{
    public static RootCommand Create() => new("Generates and bakes the game's content, and checks its bundles.")
    {
        TablesCommand.Create(), BakeCommand.Create(), MacBundleCommand.Create(),
    };
}
