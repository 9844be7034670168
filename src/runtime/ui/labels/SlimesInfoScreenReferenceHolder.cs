namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The scene's side of the labels over the slimes.</summary>
public interface SlimesInfoScreenReferenceHolder : ScreenReferenceHolder
{
    Template<UiPlayerInfoReferenceHolderComponent> UiPlayerInfoReferenceHolderTemplate { get; }
    UiNode UiPlayerInfoReferenceHolderRoot { get; }
}

public sealed class SlimesInfoScreenReferenceHolderComponent
    : ScreenReferenceHolderComponent,
        SlimesInfoScreenReferenceHolder
{
    public required Template<UiPlayerInfoReferenceHolderComponent> UiPlayerInfoReferenceHolderTemplate { get; init; }
    public required UiNode UiPlayerInfoReferenceHolderRoot { get; init; }
}

/// <summary>One label. A ratio is its slime's score over the player's highest.</summary>
public sealed class UiPlayerInfoReferenceHolderComponent : Component
{
    public required Canvas Canvas { get; init; }
    public required UiNode RectTransform { get; init; }
    public required Vector2 RectTransformDefaultSize { get; init; }
    public required Label NameText { get; init; }
    public required Label ScoreText { get; init; }

    /// <summary>The scale over one pop.</summary>
    public required Curve ScaleCurve { get; init; }

    /// <summary>The factor of the label's size, by ratio.</summary>
    public required Curve RelativeScaleCurve { get; init; }

    /// <summary>The factor of the font size, by ratio.</summary>
    public required Curve RelativeScaleFontCurve { get; init; }

    public required float ScaleDuration { get; init; }
}
