/*
 * Names the scene pieces that make up the starter pack's popup, as an interface for the controller
 * and a component that carries the values. The controller writes the labels and wires the buttons,
 * and hands the two canvas groups, the scale node and the setting to its ShowHideAnimation.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>The scene's side of the starter pack's popup.</summary>
public interface OfferStarterPackScreenReferenceHolder : ScreenReferenceHolder
{
    Node NoAdsRoot { get; }
    Label CoinsText { get; }
    Label GemsText { get; }
    Label PriceText { get; }
    Label OldPriceText { get; }
    Button CloseButton { get; }
    Button BuyButton { get; }
    Image SlimeImage { get; }
    /// <summary>
    /// SetReward moves this node under the icon in CoinsText, so its place in the scene is not
    /// kept. GemsFlyStart is not moved there.
    /// </summary>
    UiNode CoinsFlyStart { get; }
    UiNode GemsFlyStart { get; }
    CanvasGroup FadeCanvasGroup { get; }
    CanvasGroup PopupCanvasGroup { get; }
    UiNode ScaleRectTransform { get; }
    ShowHideAnimationSetting ShowHideAnimationSetting { get; }

    /// <summary>Takes the presses that miss the popup.</summary>
    UiNode GraphicRaycaster { get; }
}

/// <summary>
/// The required init properties must be set when the component is created, and cannot be assigned
/// again later.
/// </summary>
public sealed class OfferStarterPackScreenReferenceHolderComponent
    : ScreenReferenceHolderComponent,
        OfferStarterPackScreenReferenceHolder
{
    public required Node NoAdsRoot { get; init; }
    public required Label CoinsText { get; init; }
    public required Label GemsText { get; init; }
    public required Label PriceText { get; init; }
    public required Label OldPriceText { get; init; }
    public required Button CloseButton { get; init; }
    public required Button BuyButton { get; init; }
    public required Image SlimeImage { get; init; }
    public required UiNode CoinsFlyStart { get; init; }
    public required UiNode GemsFlyStart { get; init; }
    public required CanvasGroup FadeCanvasGroup { get; init; }
    public required CanvasGroup PopupCanvasGroup { get; init; }
    public required UiNode ScaleRectTransform { get; init; }
    public required ShowHideAnimationSetting ShowHideAnimationSetting { get; init; }
    public required UiNode GraphicRaycaster { get; init; }
}
