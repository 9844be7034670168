using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Level.LevelEndStrategy;

/// <summary>Draws the curtain over the game, and leaves it closed.</summary>
public sealed class ShowSplashStrategy(ScreenController screens) : StrategyBase
{
    public override void Execute() => screens.Show<TransitionScreen>().GameHiddenNow += Complete;

    public override void OnExit() => screens.GetScreen<TransitionScreen>().GameHiddenNow -= Complete;
}
