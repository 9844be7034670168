/*
 * Puts the slimes' settings, factories and services into the bindings in one chain. The three
 * required properties are bound as ready values, so they must be set when the installer is made.
 */
using Quorrel.Games.Zintar.Runtime.Slime.Bots;

namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>Binds the slimes' services. The slimes tick before the ring is measured.</summary>
public sealed class SlimeInstaller : Installer
{
    public required SlimesTemplates Templates { get; init; }
    public required SlimeMaterialsConfig Materials { get; init; }
    public required BotsAnchorsReferenceHolder BotsAnchors { get; init; }

    /// <summary>
    /// A slime's references come from a freshly spawned template, so functions that build
    /// controllers are bound instead of finished ones. Bots and bosses share
    /// SlimeBotControllerImpl.Factory and differ in the template that their own factories spawn.
    /// </summary>
    public void InstallBindings(Bindings bind) =>
        bind.Value(Materials)
            .Value(Templates)
            .Service<SlimeControllerFactoryImpl>()
            .Service<SlimeBossControllerFactoryImpl>()
            .Value<SlimeControllerImpl.Factory>((references, services) => new(references, services))
            .Service<SlimeBotControllerFactoryImpl>()
            .Value<SlimeBotControllerImpl.Factory>((references, services) => new(references, services))
            .Value(BotsAnchors)
            .Service<SlimesGeneralControllerImpl>()
            .Service<ActiveSlimesCollectionImpl>()
            .Service<SlimeMaterialProviderImpl>()
            .Service<SlimeDependenciesImpl>()
            .Service<PlayerRatioProviderImpl>()
            .Service<OutOfViewControllerImpl>()
            .Service<SlimeScaleCalculatorImpl>()
            .Service<BossSkinInformationImpl>();
}
