using System.CommandLine;
using Vantor.Content;
using Vantor.Content.Packaging;
using Vantor.Content.Tables;

RootCommand verbs = new("Generates and bakes the game's content, and checks its bundles.")
{
    TablesCommand.Create(), BakeCommand.Create(), MacBundleCommand.Create(),
};
return verbs.Parse(args).Invoke();
