using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>Offers the skin of the boss just beaten. It reports the choice, and shows the outcome it is told.</summary>
public interface BossSKinProposeScreenController : Screen, Initializable, PerFrame, IDisposable
{
    event Action? Skip;
    event Action? AdReward;

    /// <summary>The hide animation has ended.</summary>
    event Action? Hidden;

    /// <summary>Call it before showing the screen.</summary>
    void SetRewardSkin(int skinId);

    /// <summary>Celebrates the skin if the ad earned it, and hides either way.</summary>
    void GetSkin(bool success);
}
