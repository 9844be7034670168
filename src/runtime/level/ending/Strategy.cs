namespace Quorrel.Games.Zintar.Runtime.Level.LevelEndStrategy;

/// <summary>One step between the end of a round and the next menu. It raises one of its two events, once.</summary>
public interface Strategy
{
    /// <summary>The round goes on, so the rest of the list is dropped.</summary>
    event Action? Cancel;

    event Action? Completed;

    /// <summary>A step that does not apply completes within this call.</summary>
    void Execute();

    /// <summary>Follows either event: lets go of what the step listened to, and puts away what it showed.</summary>
    void OnExit();
}

/// <summary>Holds the two events for every step.</summary>
public abstract class StrategyBase : Strategy
{
    public event Action? Cancel;
    public event Action? Completed;

    public abstract void Execute();

    public virtual void OnExit() { }

    protected void Complete() => Completed?.Invoke();

    protected void CancelTheRest() => Cancel?.Invoke();
}
