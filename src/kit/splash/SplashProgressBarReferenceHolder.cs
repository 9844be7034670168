namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.SplashNamespace;

/// <summary>The parts of the splash's progress bar.</summary>
public interface SplashProgressBarReferenceHolder
{
    /// <summary>Slides in from the left, so it lies under a mask.</summary>
    UiNode FillRectTransform { get; }

    UiNode HighlightImageRectTransform { get; }
    UiNode ProgressBarRoot { get; }
    Label PercentText { get; }
}

public sealed class SplashProgressBarReferenceHolderImpl : SplashProgressBarReferenceHolder
{
    public required UiNode FillRectTransform { get; init; }
    public required UiNode HighlightImageRectTransform { get; init; }
    public required UiNode ProgressBarRoot { get; init; }
    public required Label PercentText { get; init; }
}
