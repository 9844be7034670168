using System.Diagnostics;
using Dremmick.Content;

namespace Dremmick.Playtest;

/// <summary>What the game costs in its window, beside a bare one. Each is a process of its own.</summary>
internal static class WindowFigures
{
    private const string Game = "Dremmick";
    private const int LaunchesEachSide = 4;

    private static readonly TimeSpan LongestLaunch = TimeSpan.FromSeconds(60);

    private sealed record Launch(double BareSeconds, Readings Bare, double GameSeconds);

    public static Figure[] Measure(Veteran veteran, BenchDisplay display)
    {
        // Before and after the rounds, so that a machine which gets busier slows both sides.
        var launches = Launches(display);
        var busy = PlayRounds(veteran, display);
        launches.AddRange(Launches(display));

        var frames = busy.FrameMilliseconds;
        if (frames.Length == 0)
            throw new BenchException($"The autopilot never reached a score of {BusyWindow.BusyScore}.");

        var (median, p99) = (frames.Median(), frames.Percentile(99));
        var floor = launches.SelectMany(launch => launch.Bare.FrameMilliseconds).Median();
        var start = launches.Select(launch => launch.GameSeconds).Median();
        var bareStart = launches.Select(launch => launch.BareSeconds).Median();
        var bareMemory = launches.Select(launch => launch.Bare.PeakMebibytes).Median();
        Samples.Explain(
            $"{frames.Length} busy frames: median {median:0.00} ms, p99 {p99:0.00} ms; a quad {floor:0.00} ms"
        );
        Samples.Explain($"the menu after {start:0.000} s; a bare window after {bareStart:0.000} s");
        Samples.Explain($"at most {busy.PeakMebibytes:0} MiB; a bare window {bareMemory:0} MiB");

        return
        [
            new("frame_vs_floor", median / floor) { AtMost = 8 },
            new("frame_p99_vs_median", p99 / median) { AtMost = 2 },
            new("startup_vs_bare", start / bareStart) { AtMost = 8 },
            new("memory_vs_bare", busy.PeakMebibytes / bareMemory) { AtMost = 4 },
        ];
    }

    private static Readings PlayRounds(Veteran veteran, BenchDisplay display)
    {
        using var folder = veteran.Copy();
        using var game = display.Start(Subject.Program, Subject.Busy, folder.Path);
        return Subject.AwaitReport(game);
    }

    private static List<Launch> Launches(BenchDisplay display) =>
        [.. Enumerable.Range(0, LaunchesEachSide).Select(_ => LaunchBoth(display))];

    private static Launch LaunchBoth(BenchDisplay display)
    {
        var watch = Stopwatch.StartNew();
        using var bare = display.Start(Subject.Program, Subject.Bare);
        bare.StandardOutput.ReadLine();
        return new Launch(watch.Elapsed.TotalSeconds, Subject.AwaitReport(bare), SecondsToMenu(display));
    }

    // The first menu frame is the first that the player sees: the one presented once the splash has lifted. The half
    // second for which the splash stays over the finished menu therefore counts. It is a first launch, of the real
    // executable.
    private static double SecondsToMenu(BenchDisplay display)
    {
        using var folder = new TemporaryFolder();
        var watch = Stopwatch.StartNew();
        using var game = display.Start(Game, "--data-dir", folder.Path);
        try
        {
            while (!HasLogged(folder, SplashWitness.Lifted))
            {
                if (game.WaitForExit(milliseconds: 2) || watch.Elapsed > LongestLaunch)
                    throw new BenchException("The game did not reach its menu.");
            }

            return watch.Elapsed.TotalSeconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static bool HasLogged(TemporaryFolder folder, string message)
    {
        var path = folder.PathOf(LogFile.FileName);
        if (!File.Exists(path))
            return false;

        using var log = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd().Contains(message);
    }
}
