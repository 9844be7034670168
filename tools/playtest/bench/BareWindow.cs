using System.Diagnostics;

namespace Dremmick.Playtest;

/// <summary>The least that a window can be: one textured quad that fills it, and nothing of the game.</summary>
internal static class BareWindow
{
    private const int Frames = 300;

    /// <summary>Prints a line as soon as its first frame is on show.</summary>
    public static Readings Run()
    {
        using var output = Console.OpenStandardOutput();
        using var window = new QuadWindow(Subject.Window);
        window.Draw();
        output.WriteByte((byte)'\n');

        var frames = new double[Frames];
        foreach (ref var frame in frames.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            window.Draw();
            frame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return new Readings(Subject.PeakMebibytes, frames);
    }
}
