/*
 * Hands the menu's controller the buttons, panels, text and curve that are set up in the scene.
 * The controller sees only the interface, and the component carries the values, which are fixed
 * once it has been created.
 */
namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The scene's side of the menu.</summary>
public interface TapToPlayScreenReferenceHolder : ScreenReferenceHolder
{
    UpgradePanelReferenceHolder SpeedUpgradePanel { get; }
    UpgradePanelReferenceHolder LevelUpgradePanel { get; }
    UpgradePanelReferenceHolder FoodUpgradePanel { get; }
    UpgradePanelReferenceHolder MagnetUpgradePanel { get; }
    Label TapToPlayText { get; }
    Node Transform { get; }
    Curve TextScaleCurve { get; }
    /// <summary>
    /// The length of one pulse of the text. The controller reads it once, in its constructor, to
    /// build the cycle whose phase goes into TextScaleCurve.
    /// </summary>
    float TextScaleDuration { get; }
    Button SettingsButton { get; }
    /// <summary>
    /// Switched together with the upgrade panels by SetActiveExtraButtons.
    /// </summary>
    Canvas LeftWidgetsCanvas { get; }
    Button RankingButton { get; }
    Button ShopButton { get; }
    Button NoAdsButton { get; }
    Button SkinShopButton { get; }
}

/// <summary>
/// Transform has no property here: an inherited member of that name fulfils the interface.
/// </summary>
public sealed class TapToPlayScreenReferenceHolderComponent
    : ScreenReferenceHolderComponent,
        TapToPlayScreenReferenceHolder
{
    public required UpgradePanelReferenceHolder SpeedUpgradePanel { get; init; }
    public required UpgradePanelReferenceHolder LevelUpgradePanel { get; init; }
    public required UpgradePanelReferenceHolder FoodUpgradePanel { get; init; }
    public required UpgradePanelReferenceHolder MagnetUpgradePanel { get; init; }
    public required Label TapToPlayText { get; init; }
    public required Curve TextScaleCurve { get; init; }
    public required float TextScaleDuration { get; init; }
    public required Button SettingsButton { get; init; }
    public required Canvas LeftWidgetsCanvas { get; init; }
    public required Button RankingButton { get; init; }
    public required Button ShopButton { get; init; }
    public required Button NoAdsButton { get; init; }
    public required Button SkinShopButton { get; init; }
}
