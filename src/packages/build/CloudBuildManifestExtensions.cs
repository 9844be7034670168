/*
 * Classifies a build by comparing its target name with fixed strings. The methods accept a null
 * manifest and answer false for it, so the result of a failed TryGetManifest can be passed
 * straight in.
 */
namespace Quorrel.Packages.Build.Scripts;

/// <summary>Tells builds apart by their target.</summary>
public static class CloudBuildManifestExtensions
{
    public static bool IsDistributionBuild(this CloudBuildManifest? manifest) =>
        manifest.IsDistributionBuildForIOS()
        || manifest.IsDistributionBuildForAndroid()
        || manifest.IsDistributionBuildForAndroidAmazon();

    /// <summary>
    /// The pattern covers both names, and matching is exact and case-sensitive. Neither name is a
    /// distribution target, so a build cannot be both.
    /// </summary>
    public static bool IsNoAdsBuild(this CloudBuildManifest? manifest) =>
        manifest?.CloudBuildTargetName is "ios-local-no-ads" or "android-local-no-ads";

    private static bool IsDistributionBuildForIOS(this CloudBuildManifest? manifest) =>
        manifest?.CloudBuildTargetName is "ios-distribution";

    private static bool IsDistributionBuildForAndroid(this CloudBuildManifest? manifest) =>
        manifest?.CloudBuildTargetName is "android-distribution";

    /// <summary>
    /// Needs its own check, because the match is on the whole name: "android-distribution" does not
    /// cover this longer one.
    /// </summary>
    private static bool IsDistributionBuildForAndroidAmazon(this CloudBuildManifest? manifest) =>
        manifest?.CloudBuildTargetName is "android-distribution-amazon";
}
