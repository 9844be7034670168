namespace Lumbrik.Packages.Analytics.Core;

/// <summary>Facts about the player, which outlast any one event.</summary>
public interface UserPropertiesEvents
{
    void SetUserProperty(string key, string value);
    void SetOnceUserProperty(string key, string value);
}
