/*
 * Gives the round's screen its labels, canvases and nodes, as an interface for the controllers and
 * a component that carries the values. GameScreenControllerImpl writes the timers itself, and
 * hands the rating table and the arrow's holder to the classes that drive them.
 */
namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The scene's side of the screen over a running round.</summary>
public interface GameScreenReferenceHolder : ScreenReferenceHolder
{
    Label SmallTimerText { get; }
    Label BigTimerText { get; }
    Canvas SmallTimerCanvas { get; }
    /// <summary>
    /// Enabled apart from the screen's own canvas, for the last seconds alone.
    /// </summary>
    Canvas BigTimerCanvas { get; }
    Template<UiPlayerInfoReferenceHolderComponent> UiPlayerInfoReferenceHolderTemplate { get; }
    UiNode UiPlayerInfoReferenceHolderRoot { get; }

    /// <summary>The big timer's scale over one pulse.</summary>
    Curve TextScaleCurve { get; }

    /// <summary>
    /// Read once, when the controller builds its pulse, so a later change would not reach it.
    /// </summary>
    float TextScaleDuration { get; }
    RatingTableReferenceHolder RatingTableReferenceHolder { get; }
    LeaderPointerReferenceHolder LeaderPointerReferenceHolder { get; }

    /// <summary>Active while the speed booster lasts.</summary>
    Node SpeedIcon { get; }

    /// <summary>
    /// The component meets this through the Transform that it inherits, which is its own node.
    /// </summary>
    Node Transform { get; }
}

public sealed class GameScreenReferenceHolderComponent : ScreenReferenceHolderComponent, GameScreenReferenceHolder
{
    public required Label SmallTimerText { get; init; }
    public required Label BigTimerText { get; init; }
    public required Canvas SmallTimerCanvas { get; init; }
    public required Canvas BigTimerCanvas { get; init; }
    public required Template<UiPlayerInfoReferenceHolderComponent> UiPlayerInfoReferenceHolderTemplate { get; init; }
    public required UiNode UiPlayerInfoReferenceHolderRoot { get; init; }
    public required Curve TextScaleCurve { get; init; }
    public required float TextScaleDuration { get; init; }
    public required RatingTableReferenceHolder RatingTableReferenceHolder { get; init; }
    public required LeaderPointerReferenceHolder LeaderPointerReferenceHolder { get; init; }
    public required Node SpeedIcon { get; init; }
}
