namespace Dremmick.Engine;

/// <summary>Lends out lists: <c>using var loan = TemporaryList.Borrow(out List&lt;int&gt; portions);</c></summary>
public static class TemporaryList
{
    /// <summary>An empty list, which must not be kept after its loan is disposed.</summary>
    public static Loan<T> Borrow<T>(out List<T> list)
    {
        var pool = World.Current.Shared<Shelf<T>>().Pool;
        return new Loan<T>(pool, list = pool.Get());
    }

    public readonly struct Loan<T>(Pool<List<T>> pool, List<T> list) : IDisposable
    {
        public void Dispose() => pool.Release(list);
    }

    private sealed class Shelf<T>
    {
        public Pool<List<T>> Pool { get; } = new(() => []) { OnRelease = list => list.Clear() };
    }
}
