namespace Dremmick.Engine;

/// <summary>An ordered list that may change while it is walked: leavers are skipped, joiners wait for the next walk.</summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> _members = [];
    private int _gaps;
    private int _walks;

    public void Add(T member) => _members.Add(member);

    public void Remove(T member)
    {
        var index = _members.LastIndexOf(member);
        if (index < 0)
            return;

        _members[index] = null;
        _gaps++;
        CloseGaps();
    }

    /// <summary>Calls the action for every member, each under its own <see cref="Guard"/>.</summary>
    public void RunEach(Action<T> action)
    {
        foreach (var member in this)
            Guard.Run(member, action);
    }

    public Walk GetEnumerator()
    {
        _walks++;
        return new Walk(this);
    }

    private void CloseGaps()
    {
        if (_walks > 0 || _gaps == 0)
            return;

        _members.RemoveAll(static member => member is null);
        _gaps = 0;
    }

    public ref struct Walk(Roster<T> roster)
    {
        private readonly int _end = roster._members.Count;
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (roster._members[_next++] is not { } member)
                    continue;

                Current = member;
                return true;
            }

            return false;
        }

        public readonly void Dispose()
        {
            roster._walks--;
            roster.CloseGaps();
        }
    }
}
