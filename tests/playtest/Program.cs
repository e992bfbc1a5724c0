/*
 * Gathers the playtest commands under one root, runs the one the arguments name and returns its
 * exit code.
 */
using System.CommandLine;
using ColdBore.Playtest;

var commands = new RootCommand("Drives Cold Bore the way a player does.")
{
    Gallery.Command(), Match.Command(), Survey.Command(), Sweep.Command(), Monkey.Command(),
};
foreach (var command in Bench.Commands().Concat(Crash.Commands()))
    commands.Add(command);
return commands.Parse(args).Invoke();
