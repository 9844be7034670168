using System.Diagnostics;
using System.Globalization;
using Dremmick.Desktop;

namespace Dremmick.Playtest;

/// <summary>What a process with a window measured of itself.</summary>
internal sealed record Readings(double PeakMebibytes, double[] FrameMilliseconds);

/// <summary>This executable as a process that the benchmark measures, and the lines in which that reports back.</summary>
/// <remarks>It parses no command line, which would add to a bare window's time and memory.</remarks>
internal static class Subject
{
    public const string Program = "Dremmick.Playtest";
    public const string Bare = "--bare-window";
    public const string Busy = "--busy-window";

    public static WindowOptions Window => new() { Size = (540, 960), Uncapped = true };

    public static double PeakMebibytes
    {
        get
        {
            using var self = Process.GetCurrentProcess();
            return self.PeakWorkingSet64 / (1024.0 * 1024);
        }
    }

    public static int Report(Readings readings)
    {
        foreach (var number in readings.FrameMilliseconds.Prepend(readings.PeakMebibytes))
            Console.WriteLine(number.ToString(CultureInfo.InvariantCulture));
        return 0;
    }

    public static Readings AwaitReport(Process subject)
    {
        var lines = subject.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        subject.WaitForExit();
        if (subject.ExitCode != 0)
            throw new BenchException($"A window ended with code {subject.ExitCode}.");

        var numbers = Array.ConvertAll(lines, line => double.Parse(line, CultureInfo.InvariantCulture));
        return new Readings(numbers[0], numbers[1..]);
    }
}
