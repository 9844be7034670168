/*
 * Picks a run by the shape of the arguments: the two subjects match only with their exact argument
 * count, so Subject.Busy without a folder goes to the command parser like everything else.
 */
using System.CommandLine;
using Dremmick.Playtest;

// The chosen branch's number becomes the process's exit code.
return args switch
{
    [Subject.Bare] => Subject.Report(BareWindow.Run()),
    [Subject.Busy, var dataFolder] => Subject.Report(BusyWindow.Run(dataFolder)),
    _ => RunCommand(args),
};

static int RunCommand(string[] arguments)
{
    var playtest = new RootCommand("Plays the game by itself, to measure it and to look at it.");
    playtest.Add(PlayCommand.Create());
    playtest.Add(BalanceCommand.Create());
    playtest.Add(SoakCommand.Create());
    playtest.Add(TourCommand.Create());
    playtest.Add(SkinsCommand.Create());
    playtest.Add(BenchCommand.Create());
    return playtest.Parse(arguments).Invoke();
}
