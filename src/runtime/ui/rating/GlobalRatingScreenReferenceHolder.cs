/*
 * Hands the leaderboard's screen its buttons, texts, planks and fade curves from the scene. One
 * pair of types covers the whole screen and another a single plank, of which the screen holds two
 * lists. The lists have to fit the way the screen fills them, by position.
 */
namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The scene's side of the leaderboard.</summary>
public interface GlobalRatingScreenReferenceHolder : ScreenReferenceHolder
{
    /// <summary>
    /// SetReward moves it under the icon of the first reward text, so its place in the scene does
    /// not last.
    /// </summary>
    UiNode FlyStart { get; }
    Button ActiveRewardButton { get; }
    /// <summary>
    /// Stands in for the active button while the goal cannot be collected. The screen gives it no
    /// listener.
    /// </summary>
    Button InactiveRewardButton { get; }
    Button CloseButton { get; }
    Label GoalText { get; }
    /// <summary>
    /// Needs at least one entry, because the first one places FlyStart. All of them get the same
    /// text.
    /// </summary>
    IReadOnlyList<Label> RewardTexts { get; }
    IReadOnlyList<UiNode> RewardPanelObjects { get; }
    /// <summary>
    /// The upper three rows. With only two planks here, the third row would move to the first plank
    /// of LastTrinity and the sixth would not be shown.
    /// </summary>
    IReadOnlyList<GlobalRatingRankItemReferenceHolder> FirstTrinity { get; }
    IReadOnlyList<GlobalRatingRankItemReferenceHolder> LastTrinity { get; }
    CanvasGroup MainCanvasGroup { get; }
    CanvasGroup GoalsCanvasGroup { get; }
    /// <summary>
    /// Evaluated with the same progress as GoalsAlphaCurve; having two curves lets the goals appear
    /// at a different pace from the rest.
    /// </summary>
    Curve MainAlphaCurve { get; }
    Curve GoalsAlphaCurve { get; }
    /// <summary>
    /// The seconds that the fade takes. Each frame's time is divided by it, so it must be above
    /// zero.
    /// </summary>
    float ShowDuration { get; }
}

/// <summary>
/// The properties are required and init-only: whoever creates the component must set them all, and
/// they cannot be swapped later.
/// </summary>
public sealed class GlobalRatingScreenReferenceHolderComponent
    : ScreenReferenceHolderComponent,
        GlobalRatingScreenReferenceHolder
{
    public required UiNode FlyStart { get; init; }
    public required Button ActiveRewardButton { get; init; }
    public required Button InactiveRewardButton { get; init; }
    public required Button CloseButton { get; init; }
    public required Label GoalText { get; init; }
    public required IReadOnlyList<Label> RewardTexts { get; init; }
    public required IReadOnlyList<UiNode> RewardPanelObjects { get; init; }
    public required IReadOnlyList<GlobalRatingRankItemReferenceHolder> FirstTrinity { get; init; }
    public required IReadOnlyList<GlobalRatingRankItemReferenceHolder> LastTrinity { get; init; }
    public required CanvasGroup MainCanvasGroup { get; init; }
    public required CanvasGroup GoalsCanvasGroup { get; init; }
    public required Curve MainAlphaCurve { get; init; }
    public required Curve GoalsAlphaCurve { get; init; }
    public required float ShowDuration { get; init; }
}

/// <summary>The scene's side of one plank of the leaderboard.</summary>
public interface GlobalRatingRankItemReferenceHolder
{
    Node Root { get; }
    Label NameText { get; }
    Label ScoreText { get; }
    Label PlaceText { get; }
    Node FirstPlaceObject { get; }
    Node SecondPlaceObject { get; }
    Node ThirdPlaceObject { get; }
    Image BotBack { get; }
    Image PlayerBack { get; }
    Curve ScaleYCurve { get; }
    Curve ScaleXCurve { get; }
    float ScaleDuration { get; }
}

/// <summary>
/// The screen wraps each of these in a PlankHandler once, in its constructor, and keeps it from
/// then on.
/// </summary>
public sealed class GlobalRatingRankItemReferenceHolderComponent : Component, GlobalRatingRankItemReferenceHolder
{
    public required Node Root { get; init; }
    public required Label NameText { get; init; }
    public required Label ScoreText { get; init; }
    public required Label PlaceText { get; init; }
    public required Node FirstPlaceObject { get; init; }
    public required Node SecondPlaceObject { get; init; }
    public required Node ThirdPlaceObject { get; init; }
    public required Image BotBack { get; init; }
    public required Image PlayerBack { get; init; }
    public required Curve ScaleYCurve { get; init; }
    public required Curve ScaleXCurve { get; init; }
    public required float ScaleDuration { get; init; }
}
