/*
 * Declares what the time-over banner needs from the scene and implements it as a plain component
 * of required, init-only references, on top of what animated screens share.
 */
namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The scene's side of the time-over banner. Its animator plays the curves, each from 0 to 1.</summary>
public interface TimeOverScreenReferenceHolder : AnimatedScreenReferenceHolder
{
    Label Text { get; }
    /// <summary>
    /// The component below does not declare this one, but inherits it from its base class.
    /// </summary>
    Node Transform { get; }
    Curve TextMoveCurve { get; }
    Curve TextAlphaCurve { get; }
    Curve BackAlphaCurve { get; }
    /// <summary>
    /// A plain number beside the three curves, so it has to be set by hand if the animation's
    /// timing changes.
    /// </summary>
    float TextScaleDuration { get; }
    Image BackImage { get; }
}

public sealed class TimeOverScreenReferenceHolderComponent
    : AnimatedScreenReferenceHolderComponent,
        TimeOverScreenReferenceHolder
{
    public required Label Text { get; init; }
    public required Curve TextMoveCurve { get; init; }
    public required Curve TextAlphaCurve { get; init; }
    public required Curve BackAlphaCurve { get; init; }
    public required float TextScaleDuration { get; init; }
    public required Image BackImage { get; init; }
}
