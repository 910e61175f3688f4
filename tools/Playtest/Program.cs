/*
 * Gathers the playtest subcommands under one root command and exits with the chosen one's code.
 */
using System.CommandLine;
using Playtest;

var playtest = new RootCommand("Plays Tumblix from its boot, by key and mouse events alone.")
{
    FinishCommand.Create(),
    TourCommand.Create(),
    SoakCommand.Create(),
    LeaksCommand.Create(),
    SavesCommand.Create(),
    BenchCommand.Create(),
};
return playtest.Parse(args).Invoke();
