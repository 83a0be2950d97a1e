/*
 * Gathers the playtest commands under one root and returns the invoked command's result as the
 * process's exit code.
 */
using System.CommandLine;
using Torvelle.Playtest;

var playtest = new RootCommand("Plays and measures the game. Each command ends with its figures as one line of JSON.")
{
    new PlayCommand(),
    new JumpsCommand(),
    new MonkeyCommand(),
    new KillCommand(),
    new SoakCommand(),
    new BenchCommand(),
    new TourCommand(),
    new ProbeCommand(),
    new CostsCommand(),
};
return playtest.Parse(args).Invoke();
