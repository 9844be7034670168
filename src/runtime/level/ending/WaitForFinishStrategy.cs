namespace Quorrel.Games.Zintar.Runtime.Level.LevelEndStrategy;

/// <summary>Lets the end of the round sink in before a screen covers it.</summary>
public sealed class WaitForFinishStrategy : StrategyBase
{
    private const float Seconds = 0.3f;

    private readonly CancellationTokenSource _cancellation = new();

    public override void Execute() => WaitThenComplete().Forget();

    public override void OnExit() => _cancellation.Cancel();

    private async Task WaitThenComplete()
    {
        await Wait.Seconds(Seconds, _cancellation.Token);
        Complete();
    }
}
