using System.Diagnostics;

namespace Dremmick.Tests;

/// <summary>Running other programs, and waiting for what they do in their own time.</summary>
public static class Programs
{
    /// <summary>Only a failing test waits this long. Below ten frames a second, the game itself runs slow.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    public static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, program)));

    /// <summary>Starts a program on the given X display, or on none, with its output captured.</summary>
    public static Process Start(string? display, params string[] command)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["LANG"] = "en_US.UTF-8";
        return Process.Start(start)!;
    }

    /// <summary>Runs a program to its end and returns what it printed.</summary>
    public static string Run(string? display, params string[] command)
    {
        using var process = Start(display, command);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    public static void Signal(this Process process, string signal) =>
        Run(null, "sh", "-c", $"kill -{signal} {process.Id}");

    /// <summary>Whether the condition came true before patience ran out.</summary>
    public static bool Eventually(Func<bool> condition)
    {
        for (var waiting = Stopwatch.StartNew(); waiting.Elapsed < Patience; Thread.Sleep(20))
        {
            if (condition())
                return true;
        }

        return false;
    }
}
