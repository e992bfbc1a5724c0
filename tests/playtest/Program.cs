using System.CommandLine;
using ColdBore.Playtest;

var commands = new RootCommand("Drives Cold Bore the way a player does.") { Gallery.Command(), Match.Command(), Monkey.Command() };
return commands.Parse(args).Invoke();
