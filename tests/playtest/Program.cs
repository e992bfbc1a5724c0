using System.CommandLine;

var commands = new RootCommand("Drives Cold Bore the way a player does.");
return commands.Parse(args).Invoke();
