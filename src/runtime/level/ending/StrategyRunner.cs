namespace Quorrel.Games.Zintar.Runtime.Level.LevelEndStrategy;

/// <summary>Runs a list of steps one after another, until the last completes or one cancels.</summary>
public sealed class StrategyRunner
{
    private readonly List<Strategy> _strategies = [];
    private int _current;
    private bool _processing;

    /// <summary>The step that is listened to. Whatever an earlier one still says, a late ad for one, is ignored.</summary>
    private Strategy? _running;

    public event Action? Completed;

    public void Run(IEnumerable<Strategy> strategies)
    {
        if (_processing)
        {
            TryExit(_running);
            Finish();
        }

        _strategies.Clear();
        _strategies.AddRange(strategies);
        _current = 0;
        _processing = true;
        RunCurrent();
    }

    private void RunCurrent()
    {
        var step = _running = _strategies[_current];
        step.Completed += () => OnCompleted(step);
        step.Cancel += () => OnCancel(step);
        step.Execute();
    }

    private void OnCompleted(Strategy step)
    {
        if (!TryExit(step))
            return;

        if (++_current < _strategies.Count)
            RunCurrent();
        else
            Finish();
    }

    private void OnCancel(Strategy step)
    {
        if (TryExit(step))
            Finish();
    }

    private bool TryExit(Strategy? step)
    {
        if (step is null || step != _running)
            return false;

        _running = null;
        step.OnExit();
        return true;
    }

    private void Finish()
    {
        _processing = false;
        Completed?.Invoke();
    }
}
