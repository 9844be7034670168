namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>Binds every screen, in the order of the registry, and then fills the canvas's fixed labels.</summary>
public sealed class UiInstaller(UiReferenceHolderComponent ui) : Installer
{
    public const string CanvasTransformId = "CanvasTransform";

    public void InstallBindings(Bindings bind)
    {
        bind.Value<UiReferenceHolder>(ui);
        bind.Service<ScreenControllerImpl>();
        bind.Service<TapToPlayScreenControllerImpl>();
        bind.Service<SlimesInfoScreenControllerImpl>();
        bind.Service<HudScreenControllerImpl>();
        bind.Service<SettingsScreenControllerImpl>();
        bind.Service<StringCreatorImpl>();
        bind.Service<DebugScreenControllerImpl>();
        bind.Named(CanvasTransformId, ui.CanvasTransform);

        ui.SimpleLocalizationUiComponent.Initialize();
    }
}
