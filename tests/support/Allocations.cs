namespace Dremmick.Tests;

/// <summary>For holding code to allocating nothing.</summary>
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
