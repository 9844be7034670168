using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Quorrel.Packages.Build.Scripts;

/// <summary>Reads the build's manifest, if it carries one.</summary>
public static class CloudBuildManifestProvider
{
    public const string ResourcePath = "BuildManifest";

    public static bool TryGetManifest([NotNullWhen(true)] out CloudBuildManifest? manifest)
    {
        var json = Resources.Load<string>(ResourcePath);
        manifest = string.IsNullOrEmpty(json)
            ? null
            : JsonSerializer.Deserialize<CloudManifest>(json, JsonSerializerOptions.Web);
        return manifest is not null;
    }
}
