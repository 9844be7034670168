namespace Dremmick.Engine;

/// <summary>Calls game code so that an exception in it is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? action)
    {
        if (action is not null)
            Run(action, static run => run());
    }

    /// <remarks>Pass a static lambda, and the call allocates nothing.</remarks>
    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Raises an event so that one failing handler does not silence the others.</summary>
    public static void Raise<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(argument, handler);
    }

    /// <inheritdoc cref="Raise{T}"/>
    public static void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(handler);
    }

    /// <summary>Lets a task run on unwatched. Its failure is logged; being cancelled is not a failure.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    // Not async void: a test runner would wait for that to finish, on a world that nobody steps any more.
    private static async Task LogFailure(Task task)
    {
        await task.ConfigureAwait(
            ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing
        );

        if (task.Exception is { InnerException: { } failure })
            Log.Exception(failure);
    }
}
