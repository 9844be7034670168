/*
 * Checks a countdown timer that the test drives by hand, one Tick after each world step at ten
 * frames per second.
 */
using Quorrel.Games.Zintar.Runtime.Level;

namespace Dremmick.Tests;

public sealed class TimerTests
{
    [Fact]
    public void A_countdown_rounds_up_holds_while_stopped_and_expires_once()
    {
        using var world = new HeadlessWorld(new() { FramesPerSecond = 10 });
        var timer = new TimerFactoryImpl(new()).Create();
        var expiries = 0;
        timer.Expired += () => expiries++;

        timer.StartCountdown(2.5f);
        Assert.Equal(3, timer.SecondsLeft);
        // Six frames take 0.6 seconds off 2.5, and the remaining 1.9 rounds up to 2. The 50
        // stopped frames must not change that.
        Run(frames: 6);
        timer.Stop();
        Run(frames: 50);
        Assert.Equal((2, 0), (timer.SecondsLeft, expiries));

        timer.Resume();
        // Five seconds outlast the 1.9 left, so the time must stop at exactly 0 and the event must
        // not repeat.
        Run(frames: 50);
        Assert.Equal((0f, 0, 1), (timer.TimeLeft, timer.SecondsLeft, expiries));

        void Run(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                world.Step();
                timer.Tick();
            }
        }
    }
}
