using System.Diagnostics;

namespace Dremmick.Playtest;

/// <summary>Runs frames and adds up what they cost. What the autopilot does between them is not counted.</summary>
internal sealed class Meter(HeadlessWorld game)
{
    private int _frames;
    private TimeSpan _time;
    private long _bytes;

    public double MicrosecondsPerFrame => _time.TotalMicroseconds / _frames;
    public double BytesPerFrame => (double)_bytes / _frames;

    public void Step()
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.Step();
        _bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        _time += Stopwatch.GetElapsedTime(start);
        _frames++;
    }
}
