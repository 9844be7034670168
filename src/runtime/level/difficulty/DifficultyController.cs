using Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Chooses the bots' preset from what the player has just done.</summary>
public interface DifficultyController : SaveConsumer, Initializable
{
    event Action? ConfigChanged;

    DifficultyConfig CurrentDifficultyConfig { get; }

    /// <summary>Once, as the scene starts.</summary>
    void PrepareToGame();

    void RestartGame();

    /// <summary>At the tap, before the try number grows.</summary>
    void StartRound();

    void OnRevive();

    void OnUpgradeBought();

    void OnOfferBought(IAPProduct product);

    void OnBoosterApplied();
}
