/*
 * Reads the data folder from the command line and passes it to Launcher.Play; a mistyped argument
 * or a StartupException ends in one line on the error stream and exit code 1.
 */
using System.CommandLine;
using Dremmick.Desktop;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for saved data, settings and the log",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.PerUser,
};
var command = new RootCommand("Steer a slime, eat, grow, and beat the boss.") { dataFolder };
command.SetAction(arguments => Launcher.Play(arguments.GetRequiredValue(dataFolder)));

try
{
    var arguments = command.Parse(args);
    if (arguments.Errors is [var mistake, ..])
        throw new StartupException($"{mistake.Message} Try --help.");

    // The library's own handler would swallow a StartupException from the action before the catch
    // below could see it.
    return arguments.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (StartupException failure)
{
    // Line breaks become spaces, which keeps the report to one line.
    Console.Error.WriteLine($"Dremmick: {failure.Message.ReplaceLineEndings(" ")}");
    return 1;
}
