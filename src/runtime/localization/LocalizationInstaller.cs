namespace Quorrel.Games.Zintar.Runtime.Localization;

/// <summary>Gives the game scene its texts, and the fonts that can draw them.</summary>
public sealed class LocalizationInstaller(
    FontsContainer fontsContainer,
    FallbacksFontSourcesHolder fallbacksFontSourcesHolder
) : Installer
{
    public void InstallBindings(Bindings bind) =>
        bind.Value(QuorrelGameL10NFactory.Create())
            .Value(fontsContainer)
            .Value(fallbacksFontSourcesHolder)
            .Service<FallbackControllerImpl>();
}
