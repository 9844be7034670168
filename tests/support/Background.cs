namespace Dremmick.Tests;

public static class Background
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>Steps the world until work on another thread, which no manual clock hurries, has had its effect.</summary>
    public static void AwaitBackground(this HeadlessWorld world, Func<bool> condition)
    {
        bool StepAndLook()
        {
            world.Step();
            return condition();
        }

        Assert.True(SpinWait.SpinUntil(StepAndLook, Patience), "The background work never finished.");
    }
}
