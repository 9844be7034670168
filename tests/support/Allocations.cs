namespace Dremmick.Tests;

public static class Allocations
{
    /// <summary>The bytes that this thread allocates while it runs the action.</summary>
    public static long During(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
