namespace Quorrel.Packages.Build.Scripts;

/// <summary>What the build says about itself. The properties are the fields of the manifest's JSON.</summary>
public abstract record CloudBuildManifest
{
    public string ScmCommitId { get; init; } = "";
    public string ScmBranch { get; init; } = "";
    public string BuildNumber { get; init; } = "";
    public string BuildStartTime { get; init; } = "";
    public string ProjectId { get; init; } = "";
    public string BundleId { get; init; } = "";
    public string EngineVersion { get; init; } = "";
    public string XcodeVersion { get; init; } = "";
    public string CloudBuildTargetName { get; init; } = "";
}

/// <summary>The manifest that a build carries as a resource.</summary>
public sealed record CloudManifest : CloudBuildManifest;

/// <summary>A manifest made by hand.</summary>
public record LocalManifest : CloudBuildManifest
{
    public LocalManifest(string buildNumber, string targetName) =>
        (BuildNumber, CloudBuildTargetName) = (buildNumber, targetName);
}
