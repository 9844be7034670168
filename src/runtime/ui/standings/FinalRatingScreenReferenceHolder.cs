/*
 * Hands the standings screen its scene parts, for the screen as a whole and for one row.
 * FinalRatingScreenControllerImpl fills the screen's two labels with the player's own result, then
 * spawns a row under ItemsRoot for each slime shown. Those rows last until the screen is hidden.
 */
namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The scene's side of the final standings.</summary>
public interface FinalRatingScreenReferenceHolder : AnimatedScreenReferenceHolder
{
    /// <summary>
    /// Names the component rather than its interface because AddRow keeps row.Node to destroy
    /// later, and the interface declares no Node.
    /// </summary>
    Template<FinalRatingItemReferenceHolderComponent> FinalRatingItemReferenceHolderTemplate { get; }
    Button CloseButton { get; }
    Label PlaceText { get; }
    Label ScoreText { get; }
    UiNode ItemsRoot { get; }
}

public sealed class FinalRatingScreenReferenceHolderComponent
    : AnimatedScreenReferenceHolderComponent,
        FinalRatingScreenReferenceHolder
{
    public required Template<FinalRatingItemReferenceHolderComponent> FinalRatingItemReferenceHolderTemplate { get; init; }
    public required Button CloseButton { get; init; }
    public required Label PlaceText { get; init; }
    public required Label ScoreText { get; init; }
    public required UiNode ItemsRoot { get; init; }
}

/// <summary>The scene's side of one row of the final standings.</summary>
public interface FinalRatingItemReferenceHolder
{
    /// <summary>
    /// The true place, not the row number: with 20 slimes and the player at index 11, the seventh
    /// row shows place 12.
    /// </summary>
    Label PlaceText { get; }
    Label NameText { get; }
    Label RewardText { get; }
    Image CrownImage { get; }
    Image PlayerImageBack { get; }
    Image BotImageBack { get; }
}

public sealed class FinalRatingItemReferenceHolderComponent : Component, FinalRatingItemReferenceHolder
{
    public required Label PlaceText { get; init; }
    public required Label NameText { get; init; }
    public required Label RewardText { get; init; }
    public required Image CrownImage { get; init; }
    public required Image PlayerImageBack { get; init; }
    public required Image BotImageBack { get; init; }
}
