/*
 * Checks what the build manifest gives for good, broken and absent JSON. Each case puts its text
 * into a resource catalogue, starts a world on it, and then asks the provider whether a manifest
 * is carried and the factory for the one to use. When the provider has none, the factory still
 * returns a manifest, numbered "0" with the target "local".
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Packages.Build.Scripts;

namespace Dremmick.Tests;

public sealed class BuildManifestTests
{
    /// <summary>
    /// JSON that is valid but no object, such as null or [], counts as no manifest. An object
    /// without a build number still counts and its number stays blank, not "0". The target is
    /// compared with regard to case, so "Android-Distribution" is not a distribution build.
    /// </summary>
    [Theory]
    [InlineData(null, false, "0", "local", false)]
    [InlineData("", false, "0", "local", false)]
    [InlineData("null", false, "0", "local", false)]
    [InlineData("[]", false, "0", "local", false)]
    [InlineData("{bad", false, "0", "local", false)]
    [InlineData(
        """{"buildNumber": "7", "cloudBuildTargetName": "android-distribution"}""",
        true,
        "7",
        "android-distribution",
        true
    )]
    [InlineData("""{"cloudBuildTargetName": "Android-Distribution"}""", true, "", "Android-Distribution", false)]
    [InlineData("""{"buildNumber": "8", "cloudBuildTargetName": "local"}""", true, "8", "local", false)]
    public void Only_an_object_is_a_manifest_and_every_reader_gets_the_same_one(
        string? json,
        bool carried,
        string number,
        string target,
        bool distribution
    )
    {
        var resources = new ResourceCatalog();
        // Null stands for a resource that is not there at all, as opposed to one with unusable
        // text.
        if (json is not null)
            resources.Add(CloudBuildManifestProvider.ResourcePath, () => json);
        using var world = new HeadlessWorld(new() { Resources = resources });

        Assert.Equal(carried, CloudBuildManifestProvider.TryGetManifest(out _));
        var manifest = CloudBuildManifestFactory.Create();
        Assert.Same(manifest, CloudBuildManifestFactory.Create());
        Assert.Equal(
            (number, target, distribution),
            (manifest.BuildNumber, manifest.CloudBuildTargetName, manifest.IsDistributionBuild())
        );
    }
}
