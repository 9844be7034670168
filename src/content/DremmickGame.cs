using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.SceneLoad;
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Packages.Build.Scripts;

namespace Dremmick.Content;

/// <summary>The whole game as a world needs it, the same in the window and without one.</summary>
public sealed class DremmickGame
{
#if DEBUG
    public static bool IsReleaseBuild => false;
#else
    public static bool IsReleaseBuild => true;
#endif

    private const string DistributionManifest =
        """{"buildNumber": "1", "cloudBuildTargetName": "android-distribution"}""";

    public required ServiceSettings Settings { get; init; }

    /// <summary>Carries a manifest, and so shows none of the tools for testers.</summary>
    public bool IsDistribution { get; init; } = IsReleaseBuild;

    /// <summary>Outside services that take the place of their local stand-ins.</summary>
    public IReadOnlyList<Installer> OtherServices { get; init; } = [];

    /// <summary>Presets for the bots that take the place of the tuned ones.</summary>
    public DifficultyConfigsHolderSO? OtherPresets { get; init; }

    /// <summary>In the order of <see cref="SceneIndex"/>.</summary>
    public IReadOnlyList<SceneDefinition> DefineScenes() =>
        [
            new(BootScene.Name, () => BootScene.Build(this)),
            new(GameSceneLoadImpl.LoaderSceneName, LoaderScene.Build),
            new(GameScene.Name, () => GameScene.Build(this)),
        ];

    public ResourceCatalog CatalogResources()
    {
        var catalog = new ResourceCatalog()
            .AddSkins()
            .AddSkinPortraits()
            .AddGrounds()
            .AddUiSprites()
            .AddFallbackFonts()
            .AddLoadingFrames();
        if (IsDistribution)
            catalog.Add(CloudBuildManifestProvider.ResourcePath, () => DistributionManifest);
        return catalog;
    }
}
