/*
 * Builds the tour command, which saves a numbered PNG for every stop that Tour.Walk reports. The
 * options become a window and a set of GameOptions, and Photograph joins the two by making the
 * window the game's studio. The exit code is 0 after a full walk, and 1 if start-up fails.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Dremmick.Desktop;

namespace Dremmick.Playtest;

/// <summary>Walks the <see cref="Tour"/> and has the game's window photograph each stop.</summary>
public static class TourCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures", Required = true };
        var locale = new Option<string>("--locale")
        {
            Description = "The player's language, such as de or zh-CN",
            DefaultValueFactory = _ => "en",
        };
        var size = new Option<(int Width, int Height)>("--size")
        {
            Description = "The window's size in pixels",
            HelpName = "WxH",
            DefaultValueFactory = _ => (540, 960),
            CustomParser = ParseSize,
        };
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same pictures" };
        var command = new Command("tour", "Play through the game and save a screenshot of every screen.")
        {
            folder,
            locale,
            size,
            seed,
        };
        command.SetAction(arguments =>
            Photograph(
                arguments.GetRequiredValue(folder),
                arguments.GetValue(size),
                new GameOptions { Locale = arguments.GetRequiredValue(locale), Seed = arguments.GetValue(seed) }
            )
        );
        return command;
    }

    private static int Photograph(string folder, (int Width, int Height) size, GameOptions options)
    {
        try
        {
            using var window = new GameWindow(new WindowOptions { Size = size, Uncapped = true });
            // Made only after the window has opened, so a failed start leaves no new folder
            // behind. A folder that exists already is no error.
            Directory.CreateDirectory(folder);
            var count = 0;
            // The callback counts up before it names the file, so the pictures start at 01 and
            // sort by name in the order of the walk. The same count then serves the closing
            // message.
            Tour.Walk(
                options with
                {
                    Studio = window,
                },
                (stop, _) => window.Screenshot(Path.Combine(folder, $"{++count:00}-{stop}.png"))
            );
            Console.WriteLine($"Saved {count} pictures in {folder}.");
            return 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static (int Width, int Height) ParseSize(ArgumentResult given)
    {
        // A side that is no integer becomes 0, which the pattern below refuses along with negative
        // numbers. The pattern also wants exactly two sides: 540x960 passes, while 540, 540x and
        // 540x960x2 do not.
        var sides = given.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0);
        if (sides.ToArray() is [> 0 and var width, > 0 and var height])
            return (width, height);

        given.AddError("--size must be a width and a height, such as 540x960.");
        // Only fills the return value. The error added above fails the parse, so the command does
        // not run with a size of 0 by 0.
        return default;
    }
}
