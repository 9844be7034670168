/*
 * Gathers the main canvas's scene references behind one interface, so that screen code depends on
 * that interface and not on the scene's objects. A controller takes the whole holder in its
 * constructor and picks out its own part, as the HUD, loading, time-over and transition
 * controllers do when they pass theirs to their base class. The component below is the
 * implementation that lives in the scene. A new screen therefore needs a property in both types,
 * and a value wherever the component is built.
 */
using Quorrel.Games.Zintar.Runtime.BossFight;
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Shop;
using Quorrel.Packages.Localization;

namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The main canvas as the code sees it: one holder of scene references for each screen.</summary>
public interface UiReferenceHolder
{
    /// <summary>
    /// The joystick is handed out directly, with no screen holder around it. Like many properties
    /// here it has the name of its type, which C# allows: the compiler tells from the context which
    /// of the two is meant.
    /// </summary>
    Joystick Joystick { get; }
    TapToPlayScreenReferenceHolder TapToPlayScreenReferenceHolder { get; }
    GameScreenReferenceHolder GameScreenReferenceHolder { get; }
    /// <summary>
    /// Supplies the template that slime labels are spawned from and the root that they are parented
    /// to.
    /// </summary>
    SlimesInfoScreenReferenceHolder SlimesInfoScreenReferenceHolder { get; }
    TimeOverScreenReferenceHolder TimeOverScreenReferenceHolder { get; }
    GameOverScreenReferenceHolder GameOverScreenReferenceHolder { get; }
    FinalRatingScreenReferenceHolder FinalRatingScreenReferenceHolder { get; }
    RewardScreenReferenceHolder RewardScreenReferenceHolder { get; }
    /// <summary>
    /// Shared by three classes of the flights: the factory reads the icon templates, the pools read
    /// the parent for spawned icons, and each burst gets the canvas in which its destination is
    /// worked out.
    /// </summary>
    FlyingObjectRootReferenceHolder FlyingObjectRootReferenceHolder { get; }
    /// <summary>
    /// Read while the HUD controller is being constructed, down to its two currency bars, so those
    /// must be set before that controller is created.
    /// </summary>
    HudScreenReferenceHolder HudScreenReferenceHolder { get; }
    SettingsScreenReferenceHolder SettingsScreenReferenceHolder { get; }
    /// <summary>
    /// The transition screen sets and resets the hide trigger on this holder's animator.
    /// </summary>
    TransitionScreenReferenceHolder TransitionScreenReferenceHolder { get; }
    BoostersUiReferenceHolder BoostersUiReferenceHolder { get; }
    SkinShopReferenceHolder SkinShopReferenceHolder { get; }
    BossFightScreenReferenceHolder BossFightScreenReferenceHolder { get; }
    RunnerControlScreenReferenceHolder RunnerControlScreenReferenceHolder { get; }
    BossWonScreenReferenceHolder BossWonScreenReferenceHolder { get; }
    UiNode CanvasTransform { get; }
    ExtraTimeScreenReferenceHolder ExtraTimeScreenReferenceHolder { get; }
    GlobalRatingScreenReferenceHolder GlobalRatingScreenReferenceHolder { get; }
    ShopScreenReferenceHolder ShopScreenReferenceHolder { get; }
    OfferStarterPackScreenReferenceHolder OfferStarterPackScreenReferenceHolder { get; }
    LoadingScreenReferenceHolder LoadingScreenReferenceHolder { get; }
    SimpleLocalizationUiComponent SimpleLocalizationUiComponent { get; }
    DebugScreenReferenceHolder DebugScreenReferenceHolder { get; }
    BossSkinProposeScreenReferenceHolder BossSkinProposeScreenReferenceHolder { get; }
}

/// <summary>
/// Holds the references and no logic. Since the properties are required, an object initializer that
/// leaves one out does not compile, and since they are init-only, a controller may keep the
/// reference that it read at construction without its being swapped later.
/// </summary>
public sealed class UiReferenceHolderComponent : Component, UiReferenceHolder
{
    public required Joystick Joystick { get; init; }
    public required TapToPlayScreenReferenceHolder TapToPlayScreenReferenceHolder { get; init; }
    public required GameScreenReferenceHolder GameScreenReferenceHolder { get; init; }
    public required SlimesInfoScreenReferenceHolder SlimesInfoScreenReferenceHolder { get; init; }
    public required TimeOverScreenReferenceHolder TimeOverScreenReferenceHolder { get; init; }
    public required GameOverScreenReferenceHolder GameOverScreenReferenceHolder { get; init; }
    public required FinalRatingScreenReferenceHolder FinalRatingScreenReferenceHolder { get; init; }
    public required RewardScreenReferenceHolder RewardScreenReferenceHolder { get; init; }
    public required FlyingObjectRootReferenceHolder FlyingObjectRootReferenceHolder { get; init; }
    public required HudScreenReferenceHolder HudScreenReferenceHolder { get; init; }
    public required SettingsScreenReferenceHolder SettingsScreenReferenceHolder { get; init; }
    public required TransitionScreenReferenceHolder TransitionScreenReferenceHolder { get; init; }
    public required BoostersUiReferenceHolder BoostersUiReferenceHolder { get; init; }
    public required SkinShopReferenceHolder SkinShopReferenceHolder { get; init; }
    public required BossFightScreenReferenceHolder BossFightScreenReferenceHolder { get; init; }
    public required RunnerControlScreenReferenceHolder RunnerControlScreenReferenceHolder { get; init; }
    public required BossWonScreenReferenceHolder BossWonScreenReferenceHolder { get; init; }
    public required UiNode CanvasTransform { get; init; }
    public required ExtraTimeScreenReferenceHolder ExtraTimeScreenReferenceHolder { get; init; }
    public required GlobalRatingScreenReferenceHolder GlobalRatingScreenReferenceHolder { get; init; }
    public required ShopScreenReferenceHolder ShopScreenReferenceHolder { get; init; }
    public required OfferStarterPackScreenReferenceHolder OfferStarterPackScreenReferenceHolder { get; init; }
    public required LoadingScreenReferenceHolder LoadingScreenReferenceHolder { get; init; }
    public required SimpleLocalizationUiComponent SimpleLocalizationUiComponent { get; init; }
    public required DebugScreenReferenceHolder DebugScreenReferenceHolder { get; init; }
    public required BossSkinProposeScreenReferenceHolder BossSkinProposeScreenReferenceHolder { get; init; }
}
