using System.CommandLine;

var root = new RootCommand("Generates and bakes the game's content.");
return root.Parse(args).Invoke();
