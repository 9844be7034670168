using System.Collections.Concurrent;

namespace Dremmick.Engine;

/// <summary>Resumes routines and awaited waits, and brings work from other threads back to the frame.</summary>
internal sealed class Scheduler : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];
    private readonly Queue<(Wait Wait, Action Resume, Routine? Owner)> _parked = [];
    private readonly Queue<Action> _atEndOfFrame = [];
    private int _errands;

    public bool HasErrands => Volatile.Read(ref _errands) > 0;

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    /// <summary>Runs work on another thread, and hands the ended task to the frame after that.</summary>
    public void SendOnErrand<T>(Func<Task<T>> work, Action<Task<T>> report)
    {
        Interlocked.Increment(ref _errands);
        Task.Run(work)
            .ContinueWith(
                ended =>
                {
                    Post(_ => report(ended), null);
                    Interlocked.Decrement(ref _errands);
                },
                TaskScheduler.Default
            );
    }

    public void Park(Wait wait, Action resume, Routine? owner = null)
    {
        if (wait.IsForEndOfFrame)
            _atEndOfFrame.Enqueue(resume);
        else
            _parked.Enqueue((wait, resume, owner));
    }

    public void ResumeWaits()
    {
        for (var left = _parked.Count; left > 0; left--)
            Guard.Run(this, static scheduler => scheduler.ResumeOrRequeue());

        // Only those already here: work that posts itself again must not hold the frame.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
            Guard.Run(work, static posted => posted.Callback(posted.State));
    }

    public void ResumeEndOfFrame()
    {
        for (var left = _atEndOfFrame.Count; left > 0; left--)
            Guard.Run(_atEndOfFrame.Dequeue());
    }

    private void ResumeOrRequeue()
    {
        var parked = _parked.Dequeue();
        if (parked.Owner is { HasEnded: true })
            return;

        if (parked.Wait.IsOver)
            parked.Resume();
        else
            _parked.Enqueue(parked);
    }
}
