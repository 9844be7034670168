/*
 * Registers the services of the user interface, from the flight objects to the screens, with the
 * container. The reference holder and the canvas transform already exist in the scene, so they are
 * bound as values and not as services to be made.
 */
using Quorrel.Games.Zintar.Runtime.BossFight;
using Quorrel.Games.Zintar.Runtime.Shop;

namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>Binds every screen, in the order of the registry, and then fills the canvas's fixed labels.</summary>
public sealed class UiInstaller(UiReferenceHolderComponent ui) : Installer
{
    /// <summary>
    /// A shared constant, so that the binding and whoever asks for the transform by name use the
    /// same key.
    /// </summary>
    public const string CanvasTransformId = "CanvasTransform";

    public void InstallBindings(Bindings bind)
    {
        bind.Service<FlightObjectFactoryImpl>();
        bind.Service<FlightObjectPoolsCollectionImpl>();
        bind.Service<FlightManagerImpl>();
        // The factory nested in FlightObjectImpl is bound here, not the flight object itself.
        bind.Service<FlightObjectImpl.Factory>();
        // Bound under the interface, so that classes ask for UiReferenceHolder and need not know
        // the component.
        bind.Value<UiReferenceHolder>(ui);
        bind.Service<ScreenControllerImpl>();
        bind.Service<GameScreenControllerImpl>();
        bind.Service<TapToPlayScreenControllerImpl>();
        bind.Service<SlimesInfoScreenControllerImpl>();
        bind.Service<TimeOverScreenControllerImpl>();
        bind.Service<GameOverScreenControllerImpl>();
        bind.Service<FinalRatingScreenControllerImpl>();
        bind.Service<RewardSkinFillerImpl>();
        bind.Service<RewardScreenControllerImpl>();
        bind.Service<HudScreenControllerImpl>();
        bind.Service<SettingsScreenControllerImpl>();
        bind.Service<TransitionScreenImpl>();
        bind.Service<BossWonScreenImpl>();
        bind.Service<ExtraTimeScreenControllerImpl>();
        bind.Service<GlobalRatingScreenControllerImpl>();
        bind.Service<ShopScreenControllerImpl>();
        bind.Service<OfferStarterPackScreenControllerImpl>();
        bind.Service<LoadingScreenControllerImpl>();
        bind.Service<RunnerControlScreenControllerImpl>();
        bind.Service<BossFightScreenImpl>();
        bind.Service<StringCreatorImpl>();
        bind.Service<DebugScreenControllerImpl>();
        bind.Service<BossSKinProposeScreenControllerImpl>();
        // Bound by name because the type alone would not say which transform is meant.
        bind.Named(CanvasTransformId, ui.CanvasTransform);

        // Called directly on the component that the holder carries, after the bindings above have
        // been registered.
        ui.SimpleLocalizationUiComponent.Initialize();
    }
}
