using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.BossFight;

/// <summary>The banner that announces the boss. It plays once for each showing, and hides itself.</summary>
public interface BossFightScreen : Screen, Initializable, PerFrame
{
    event Action<BossFightScreen>? AnimationFinished;
}
