/*
 * Gives an upgrade panel's handler its button, texts, views and arrow from the scene.
 */
namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The scene's side of one upgrade panel.</summary>
public interface UpgradePanelReferenceHolder
{
    Button BuyButton { get; }
    Label PriceText { get; }
    Label GradeText { get; }
    /// <summary>
    /// Shown when AdsView is not: SetAdsViewEnabled gives the two opposite states.
    /// </summary>
    Node PayedView { get; }
    Node AdsView { get; }
    /// <summary>
    /// Its node's state at construction decides whether the panel is used at all; its Enabled flag
    /// then shows or hides it.
    /// </summary>
    Canvas Canvas { get; }
    UiNode ArrowRectTransform { get; }
    ArrowAnimationSetting ArrowAnimationSetting { get; }
}

public sealed class UpgradePanelReferenceHolderComponent : Component, UpgradePanelReferenceHolder
{
    public required Button BuyButton { get; init; }
    public required Label PriceText { get; init; }
    public required Label GradeText { get; init; }
    public required Node PayedView { get; init; }
    public required Node AdsView { get; init; }
    public required Canvas Canvas { get; init; }
    public required UiNode ArrowRectTransform { get; init; }
    public required ArrowAnimationSetting ArrowAnimationSetting { get; init; }
}
