using System.Globalization;

namespace Dremmick.Services;

/// <summary>Values that can be changed without a new build.</summary>
public interface RemoteConfigService
{
    /// <summary>Every key that has a value, activated or default.</summary>
    IReadOnlyDictionary<string, string> Values { get; }

    Task RegisterDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Answers whether fetched values are now in force.</summary>
    Task<bool> FetchAndActivate();

    /// <summary>The activated value, else the default, else the empty text.</summary>
    string Read(string key);
}

/// <summary>Serves the values in the settings file.</summary>
public sealed class LocalRemoteConfig(ServiceSettings settings) : RemoteConfigService
{
    private readonly OrderedDictionary<string, string> _values = [];

    public IReadOnlyDictionary<string, string> Values => _values;

    public Task RegisterDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        foreach (var (key, value) in defaults)
            _values.TryAdd(key, AsText(value));
        return Task.CompletedTask;
    }

    public Task<bool> FetchAndActivate()
    {
        foreach (var (key, value) in settings.RemoteConfig)
            _values[key] = value;
        return Task.FromResult(true);
    }

    public string Read(string key) => _values.GetValueOrDefault(key, "");

    private static string AsText(object value) =>
        value is bool on ? (on ? "true" : "false") : Convert.ToString(value, CultureInfo.InvariantCulture)!;
}
