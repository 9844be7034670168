namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Places a pickup ahead of the player every so often: speed, magnet and shield in turn.</summary>
public interface InLevelBoosterSpawner : PerFrame, IDisposable
{
    event Action<InGameBoosterView>? OnBoosterSpawned;

    IReadOnlyList<InGameBoosterView> SpawnedBoosters { get; }

    void GameLaunched();

    /// <summary>Takes every pickup away at once, and places no more.</summary>
    void GameStopped();
}
