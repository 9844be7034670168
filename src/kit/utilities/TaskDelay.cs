namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

/// <summary>Tries something again after 2, 4, 8 and at most 64 seconds of real time.</summary>
public sealed class TaskDelay
{
    private CancellationTokenSource? _cancellation;
    private int _attempts;

    /// <remarks>The first call after a <see cref="Reset"/> that followed a delay schedules nothing.</remarks>
    public void Delay(Action? action)
    {
        if (action is null || _cancellation is { IsCancellationRequested: true })
        {
            _cancellation = null;
            return;
        }

        _attempts++;
        _cancellation = new CancellationTokenSource();
        RunAfter(BackOff.Seconds(_attempts), action, _cancellation.Token).Forget();
    }

    /// <summary>Starts the count again. An action that is still waiting runs in the next frame.</summary>
    public void Reset()
    {
        _cancellation?.Cancel();
        _attempts = 0;
    }

    private static async Task RunAfter(float seconds, Action action, CancellationToken hurry)
    {
        try
        {
            await Wait.RealSeconds(seconds, hurry);
        }
        catch (OperationCanceledException)
        {
            // Cancelling ends the wait, not the action.
        }

        action();
    }
}
