namespace Dremmick.Tests;

/// <summary>Waiting for files and requests, which no clock of ours paces.</summary>
public static class Background
{
    private const float LongestWait = 60;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Steps the world until work on another thread has had its effect. The clock stands still while that work is
    /// under way, so a slow machine plays the same frames as a fast one.
    /// </summary>
    public static void AwaitBackground(this HeadlessWorld world, Func<bool> condition) =>
        world.RunUntil(
            () =>
            {
                WaitUntil(() => !world.World.HasBackgroundWork);
                return condition();
            },
            LongestWait
        );

    /// <summary>Keeps looking, in real time.</summary>
    public static void WaitUntil(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, Patience), "The background work never finished.");
}
