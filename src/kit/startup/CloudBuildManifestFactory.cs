using Quorrel.Packages.Build.Scripts;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts;

/// <summary>The manifest of a build that carries none.</summary>
public sealed record CloudBuildLocalManifest() : LocalManifest(buildNumber: "0", targetName: "local");

/// <summary>Finds a manifest for every build, once: everyone who asks is handed the same one.</summary>
public static class CloudBuildManifestFactory
{
    public static CloudBuildManifest Create() => World.Current.Shared<Made>().Manifest ??= Make();

    private static CloudBuildManifest Make() =>
        CloudBuildManifestProvider.TryGetManifest(out var manifest) ? manifest : new CloudBuildLocalManifest();

    private sealed class Made
    {
        public CloudBuildManifest? Manifest { get; set; }
    }
}
