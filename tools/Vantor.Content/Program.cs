using System.CommandLine;
using Vantor.Content;
using Vantor.Content.Tables;

RootCommand verbs = new("Generates and bakes the game's content.") { TablesCommand.Create(), BakeCommand.Create() };
return verbs.Parse(args).Invoke();
