namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Applies the pickups that the player takes, and the head start after a revive or extra time.</summary>
public interface InLevelBoostersController : PerFrame, IDisposable
{
    /// <summary>1 unless a speed pickup is running.</summary>
    float SpeedMultiplier { get; }

    void GameLaunched();

    void GameStopped();

    void OnPlayerRevive();

    void OnExtraTimeAdd();

    /// <summary>The round's end has made the player immortal, and a shield that runs out must not undo that.</summary>
    void OnTimeOver();
}
