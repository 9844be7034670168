using System.Runtime.InteropServices;

namespace Dremmick.Desktop;

/// <summary>The graphics card's copies of things: each is made on first use and freed when it has expired.</summary>
/// <param name="hasExpired">Is given a thing and the number of frames since its copy was last used.</param>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> make, Func<TKey, int, bool> hasExpired)
    where TKey : notnull
    where TCopy : IDisposable
{
    private readonly Dictionary<TKey, (TCopy Copy, int UsedIn)> _copies = [];
    private int _frame;

    public TCopy this[TKey key]
    {
        get
        {
            if (!_copies.ContainsKey(key))
                _copies[key] = (make(key), _frame);

            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_copies, key);
            entry.UsedIn = _frame;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        foreach (var (key, (copy, usedIn)) in _copies)
        {
            if (!hasExpired(key, _frame - usedIn))
                continue;

            _copies.Remove(key);
            copy.Dispose();
        }

        _frame++;
    }
}
