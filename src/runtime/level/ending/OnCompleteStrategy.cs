namespace Quorrel.Games.Zintar.Runtime.Level.LevelEndStrategy;

/// <summary>A step that is only a call.</summary>
public sealed class OnCompleteStrategy(Action onComplete) : StrategyBase
{
    public override void Execute()
    {
        onComplete();
        Complete();
    }
}
