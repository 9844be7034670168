namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.SplashNamespace;

/// <summary>The parts of the splash canvas.</summary>
public sealed class SplashComponent : Component
{
    /// <summary>The name by which the canvas is found among the roots of the loader scene.</summary>
    public const string CanvasName = "CanvasSplash";

    /// <summary>Holds all that is shown, and takes every press while it is active.</summary>
    public required Node MainImage { get; init; }

    public required Image SplashImage { get; init; }
    public required Image DremmickTextImage { get; init; }
    public required Label TextLoading { get; init; }
    public required Label VersionNumberText { get; init; }
    public required SplashProgressBarReferenceHolderImpl ProgressBar { get; init; }
}
