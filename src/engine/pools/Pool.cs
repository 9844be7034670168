namespace Dremmick.Engine;

/// <summary>Keeps things that are dear to make, and hands the same ones out again.</summary>
public sealed class Pool<T>(Func<T> create, int capacity = 10)
    where T : class
{
    private readonly Stack<T> _idle = new(capacity);

    public Action<T>? OnGet { get; init; }
    public Action<T>? OnRelease { get; init; }

    /// <summary>Disposes of what is released while <see cref="MostIdle"/> are waiting already.</summary>
    public Action<T>? OnDestroy { get; init; }

    public int MostIdle { get; init; } = int.MaxValue;
    public int IdleCount => _idle.Count;

    public T Get()
    {
        var item = _idle.TryPop(out var idle) ? idle : create();
        OnGet?.Invoke(item);
        return item;
    }

    /// <exception cref="InvalidOperationException">It is idle already, and would be handed out twice.</exception>
    public void Release(T item)
    {
        if (_idle.Contains(item))
            throw new InvalidOperationException($"This {typeof(T).Name} has been released already.");

        OnRelease?.Invoke(item);
        if (_idle.Count < MostIdle)
            _idle.Push(item);
        else
            OnDestroy?.Invoke(item);
    }
}
