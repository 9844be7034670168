using Quorrel.Packages.Build.Scripts;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts;

/// <summary>The manifest of a build that carries none.</summary>
public sealed record CloudBuildLocalManifest() : LocalManifest(buildNumber: "0", targetName: "local");

/// <summary>Finds a manifest for every build.</summary>
public static class CloudBuildManifestFactory
{
    public static CloudBuildManifest Create() =>
        CloudBuildManifestProvider.TryGetManifest(out var manifest) ? manifest : new CloudBuildLocalManifest();
}
