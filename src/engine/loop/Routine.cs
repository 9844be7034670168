using System.Collections;

namespace Dremmick.Engine;

/// <summary>
/// An iterator stepped by the frame loop. It yields null to wait a frame, a <see cref="Wait"/>, or another iterator
/// to run that one to its end first.
/// </summary>
internal sealed class Routine
{
    private readonly Stack<IEnumerator> _running = [];
    private readonly Action _resume;

    public Routine(IEnumerator steps)
    {
        Steps = steps;
        _running.Push(steps);
        _resume = Resume;
    }

    public IEnumerator Steps { get; }
    public bool HasEnded => _running.Count == 0;

    public void Stop() => _running.Clear();

    public void Resume()
    {
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (_running.TryPeek(out var innermost))
        {
            var yielded = innermost.MoveNext();
            if (HasEnded)
                return;

            if (!yielded)
                _running.Pop();
            else if (innermost.Current is IEnumerator nested)
                _running.Push(nested);
            else if ((innermost.Current as Wait? ?? Wait.NextFrame()) is { IsCompleted: false } wait)
            {
                World.Current.Scheduler.Park(wait, _resume, owner: this);
                return;
            }
        }
    }
}
