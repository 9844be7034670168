using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Quorrel.Packages.Build.Scripts;

/// <summary>Reads the build's manifest, if it carries one.</summary>
public static class CloudBuildManifestProvider
{
    public const string ResourcePath = "BuildManifest";

    /// <summary>False for no resource, an empty one, or one whose JSON gives no object.</summary>
    public static bool TryGetManifest([NotNullWhen(true)] out CloudBuildManifest? manifest)
    {
        var json = Resources.Load<string>(ResourcePath);
        manifest = string.IsNullOrEmpty(json) ? null : Read(json);
        return manifest is not null;
    }

    private static CloudManifest? Read(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<CloudManifest>(json, JsonSerializerOptions.Web);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
