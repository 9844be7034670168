using System.CommandLine;
using Dremmick.Playtest;

var playtest = new RootCommand("Plays the game by itself, to measure it and to look at it.");
playtest.Add(PlayCommand.Create());
playtest.Add(BalanceCommand.Create());
playtest.Add(SoakCommand.Create());
playtest.Add(TourCommand.Create());
return playtest.Parse(args).Invoke();
