using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Level.LevelEndStrategy;

/// <summary>Lets work that was handed over say when it is done.</summary>
public sealed class CallbackFinishHandle
{
    public event Action? Finished;

    public void DoFinish() => Finished?.Invoke();
}

/// <summary>Has some work done behind the curtain, and opens the curtain when it is.</summary>
public sealed class OnCompleteAndHideSplashStrategy(ScreenController screens, Action<CallbackFinishHandle> onComplete)
    : StrategyBase
{
    private readonly CallbackFinishHandle _handle = new();

    public override void Execute()
    {
        _handle.Finished += OpenCurtain;
        onComplete(_handle);
    }

    public override void OnExit() => _handle.Finished -= OpenCurtain;

    private void OpenCurtain()
    {
        screens.GetScreen<TransitionScreen>().ReadyForHide();
        Complete();
    }
}
