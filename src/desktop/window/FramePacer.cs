using static SDL.SDL3;

namespace Dremmick.Desktop;

/// <summary>Times frames, and sleeps away what a frame leaves of its share of a second.</summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;

    private ulong _lastFrame = SDL_GetTicksNS();
    private ulong _due;

    /// <summary>The seconds since the last call.</summary>
    public float Lap()
    {
        (var before, _lastFrame) = (_lastFrame, SDL_GetTicksNS());
        return (float)(_lastFrame - before) / Second;
    }

    // Counting from when the last frame was due keeps oversleeping from adding up; a late frame is not made up for.
    public void Rest(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        _due = Math.Max(_due + Second / (ulong)framesPerSecond, now);
        if (_due > now)
            SDL_DelayNS(_due - now);
    }
}
