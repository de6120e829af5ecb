using System.CommandLine;
using Vantor.Content.Tables;

var root = new RootCommand("Generates and bakes the game's content.");
root.Add(TablesCommand.Create());
return root.Parse(args).Invoke();
