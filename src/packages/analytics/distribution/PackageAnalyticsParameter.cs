namespace Lumbrik.Packages.Analytics.Core;

/// <summary>One parameter of a named event.</summary>
public readonly record struct PackageAnalyticsParameter(string Key, object? Value)
{
    public static PackageAnalyticsParameter Of(string key, object? value) => new(key, value);
}
