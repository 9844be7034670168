/*
 * Gives the shop's code one tile's nodes, labels and button, and shows the bonus of the tile's
 * skin in its corner. The grid spawns tiles from a template and sets their prices, border and
 * picture through these members, while the boosters controller uses only the two badge methods.
 */
namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>One skin's tile in the shop.</summary>
public interface SkinShopItemHolder : SkinBonusBadge
{
    Node Node { get; }
    Node RewardedPriceObj { get; }
    Label RewardedCountText { get; }
    Node GemsPriceObj { get; }
    Label GemsPriceText { get; }
    Node BossFightObj { get; }
    Label PlaysText { get; }
    Node LockedShadow { get; }
    Node ChosenBorder { get; }
    Button BuyChoose { get; }
    Image SlimeImage { get; }
    Node BoosterPanel { get; }

    /// <summary>In the order of <see cref="SkinBonusKind"/>.</summary>
    IReadOnlyList<Node> BoosterIcons { get; }

    Label BoosterText { get; }
}

/// <summary>
/// Node is not declared here, as the base component supplies it.
/// </summary>
public sealed class SkinShopItemHolderComponent : Component, SkinShopItemHolder
{
    public required Node RewardedPriceObj { get; init; }
    public required Label RewardedCountText { get; init; }
    public required Node GemsPriceObj { get; init; }
    public required Label GemsPriceText { get; init; }
    public required Node BossFightObj { get; init; }
    public required Label PlaysText { get; init; }
    public required Node LockedShadow { get; init; }
    public required Node ChosenBorder { get; init; }
    public required Button BuyChoose { get; init; }
    public required Image SlimeImage { get; init; }
    public required Node BoosterPanel { get; init; }
    public required IReadOnlyList<Node> BoosterIcons { get; init; }
    public required Label BoosterText { get; init; }

    public void ShowBonus(SkinBonusKind kind, string text)
    {
        BoosterText.Text = text;
        // The kind's number is the icon's index, so FoodValue, 2, lights the third icon and turns
        // the others off.
        for (var icon = 0; icon < BoosterIcons.Count; icon++)
            BoosterIcons[icon].Active = icon == (int)kind;
    }

    /// <summary>
    /// Switches off the panel and not the single icons, for skins that lend nothing, such as 0.
    /// </summary>
    public void HideBonus() => BoosterPanel.Active = false;
}
