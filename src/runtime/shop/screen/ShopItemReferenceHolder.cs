/*
 * Describes the scene pieces behind the shop's tiles, as interfaces for the handlers and
 * components that carry the values. The shared part has the product, the buy button, the price and
 * the pop-in animation, and coin packs and bundles each add their own. A bundle's optional pieces
 * are nullable, and BundlePackHandler leaves out the work for those that are missing.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;

namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>What the scene holds for every tile of the shop.</summary>
public interface ShopItemReferenceHolder
{
    /// <summary>
    /// The key by which the shop screen finds a tile's handler. If two tiles in one list had the
    /// same product, only the first would be found.
    /// </summary>
    IAPProduct Product { get; }
    Button BuyButton { get; }
    Label PriceText { get; }
    BundleShowAnimationSetting BundleShowAnimationSetting { get; }
    CanvasGroup FadeGroup { get; }
}

public abstract class ShopItemReferenceHolderComponent : Component, ShopItemReferenceHolder
{
    public required IAPProduct Product { get; init; }
    public required Button BuyButton { get; init; }
    public required Label PriceText { get; init; }
    public required BundleShowAnimationSetting BundleShowAnimationSetting { get; init; }
    public required CanvasGroup FadeGroup { get; init; }
}

/// <summary>The scene's side of a coin pack's tile.</summary>
public interface CoinsItemReferenceHolder : ShopItemReferenceHolder
{
    /// <summary>
    /// CoinsPackHandler moves this node under the icon in RewardText whenever it sets the reward.
    /// </summary>
    UiNode CoinsFlyStart { get; }
    Label RewardText { get; }
    UiNode ScaleTransform { get; }
}

public sealed class CoinsItemReferenceHolderComponent : ShopItemReferenceHolderComponent, CoinsItemReferenceHolder
{
    public required UiNode CoinsFlyStart { get; init; }
    public required Label RewardText { get; init; }
    public required UiNode ScaleTransform { get; init; }
}

/// <summary>The scene's side of a bundle's tile. It has only the pieces that its goods call for.</summary>
public interface BundleItemReferenceHolder : ShopItemReferenceHolder
{
    Canvas Canvas { get; }
    /// <summary>
    /// Without it the handler makes no SkinPicture, and the skin id given to SetReward has no
    /// effect on the tile.
    /// </summary>
    Image? SlimeImage { get; }
    Image? NoAdsImage { get; }
    Label? DescriptionText { get; }
    RewardViewReferenceHolder? CoinsRewardReferenceHolder { get; }
    RewardViewReferenceHolder? GemsRewardReferenceHolder { get; }
    /// <summary>
    /// Bundles have a setting for popping out as well, because they can leave or change while the
    /// shop is open.
    /// </summary>
    BundleShowAnimationSetting BundleHideAnimationSetting { get; }
    UiNode ScaleRectTransform { get; }
}

public sealed class BundleItemReferenceHolderComponent : ShopItemReferenceHolderComponent, BundleItemReferenceHolder
{
    public required Canvas Canvas { get; init; }
    /// <summary>
    /// Not required, unlike its neighbours, so a bundle without a skin can leave it unset and it
    /// stays null.
    /// </summary>
    public Image? SlimeImage { get; init; }
    public Image? NoAdsImage { get; init; }
    public Label? DescriptionText { get; init; }
    public RewardViewReferenceHolder? CoinsRewardReferenceHolder { get; init; }
    public RewardViewReferenceHolder? GemsRewardReferenceHolder { get; init; }
    public required BundleShowAnimationSetting BundleHideAnimationSetting { get; init; }
    public required UiNode ScaleRectTransform { get; init; }
}

/// <summary>The scene's side of a bundle's coins or gems.</summary>
public interface RewardViewReferenceHolder
{
    Label RewardText { get; }
    UiNode RewardFlyStart { get; }
}

public sealed class RewardViewReferenceHolderComponent : Component, RewardViewReferenceHolder
{
    public required Label RewardText { get; init; }
    public required UiNode RewardFlyStart { get; init; }
}
