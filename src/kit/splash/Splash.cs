namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.SplashNamespace;

/// <summary>What the player sees while the game starts.</summary>
public interface Splash : PerFrame
{
    event Action? OnLoadingFinished;

    bool Loaded { get; }

    void Show();

    /// <summary>From 0 to 1.</summary>
    void SetProgress(float progress);
}
