namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>The four boosters that the menu offers for an ad each, and their effects on the coming round.</summary>
public interface BoostersController : Initializable, PerFrame, IDisposable
{
    /// <summary><see cref="LevelBooster"/> was taken, or was reset for the next round.</summary>
    event Action? OnLevelBoosterApplied;

    int LevelBooster { get; }
    float SpeedBoosterMultiplier { get; }
    float MagnetSizeMultiplier { get; }
    bool SpeedBoosterActive { get; }
    bool MagnetBoosterActive { get; }

    /// <summary>Ends every effect and offers all four again. The next round's player must exist by now.</summary>
    void Restore();

    void OnPlayerRevive();

    void GameLaunched();

    /// <summary>A magnet picked up in the arena. It adds to whatever is left of the countdown.</summary>
    void ApplyMagnetBoosterWithDuration(float seconds);
}
