/*
 * Describes the live rating as a table of five rows of the same shape, each with its labels,
 * backgrounds and node. UiInGameRating fills the rows by rank and switches off those that have no
 * slime.
 */
namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The scene's side of the live rating.</summary>
public interface RatingTableReferenceHolder
{
    /// <summary>
    /// Only its score label is written by the rating; the name and place stay as the scene has
    /// them.
    /// </summary>
    RatingItemReferenceHolder BossItem { get; }
    RatingItemReferenceHolder FirstItem { get; }
    RatingItemReferenceHolder SecondItem { get; }
    RatingItemReferenceHolder ThirdItem { get; }

    /// <summary>The player's row, for a place below the third.</summary>
    RatingItemReferenceHolder NItem { get; }
}

public sealed class RatingTableReferenceHolderComponent : Component, RatingTableReferenceHolder
{
    public required RatingItemReferenceHolder BossItem { get; init; }
    public required RatingItemReferenceHolder FirstItem { get; init; }
    public required RatingItemReferenceHolder SecondItem { get; init; }
    public required RatingItemReferenceHolder ThirdItem { get; init; }
    public required RatingItemReferenceHolder NItem { get; init; }
}

/// <summary>The scene's side of one row of the live rating.</summary>
public interface RatingItemReferenceHolder
{
    /// <summary>
    /// Enabled for everyone but the player, and PlayerBack the other way round, so a filled row
    /// shows one of the two.
    /// </summary>
    Image BotBack { get; }
    Image PlayerBack { get; }
    Label NameText { get; }
    Label NameScore { get; }
    Label PlaceText { get; }
    /// <summary>
    /// Its Active flag shows or hides the whole row.
    /// </summary>
    Node Transform { get; }
    Canvas Canvas { get; }
}

public sealed class RatingItemReferenceHolderComponent : Component, RatingItemReferenceHolder
{
    public required Image BotBack { get; init; }
    public required Image PlayerBack { get; init; }
    public required Label NameText { get; init; }
    public required Label NameScore { get; init; }
    public required Label PlaceText { get; init; }
    public required Canvas Canvas { get; init; }
    public Node Transform => Node;
}
