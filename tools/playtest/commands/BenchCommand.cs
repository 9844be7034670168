using System.CommandLine;
using System.Globalization;

namespace Dremmick.Playtest;

/// <summary>Measures the game's speed, and fails if a figure misses its target.</summary>
/// <remarks>The figures go to standard output, one to a line. What lies behind them goes to standard error.</remarks>
public static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Print the figures of the game's speed. Use a Release build.");
        command.SetAction(_ =>
        {
            try
            {
                return Measure().Count(figure => !Print(figure)) == 0 ? 0 : 1;
            }
            catch (BenchException failure)
            {
                Console.Error.WriteLine($"bench: {failure.Message}");
                return 1;
            }
        });
        return command;
    }

    private static IEnumerable<Figure> Measure()
    {
        using var display = new BenchDisplay();
        using var veteran = new Veteran();
        foreach (var figure in SimulationFigures.Measure(veteran))
            yield return figure;
        foreach (var figure in WindowFigures.Measure(veteran, display))
            yield return figure;
    }

    private static bool Print(Figure figure)
    {
        Console.WriteLine($"{figure.Name} {figure.Value.ToString("0.##", CultureInfo.InvariantCulture)}");
        if (!figure.Holds)
            Console.Error.WriteLine(figure);
        return figure.Holds;
    }
}
