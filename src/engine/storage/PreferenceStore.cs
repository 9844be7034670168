using System.Text.Json;

namespace Dremmick.Engine;

/// <summary>Integers and texts that outlive the run. They reach the disk after any frame that changed one.</summary>
/// <remarks>A value that is not what its reader expects is logged, kept under another key, and reads as absent.</remarks>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "preferences.json";

    private readonly Dictionary<string, object> _values = [];
    private readonly SafeFile _file;
    private bool _changed;

    public PreferenceStore(string folder)
    {
        _file = new SafeFile(Path.Combine(folder, FileName));
        Load(_file.Read<Dictionary<string, JsonElement>>() ?? []);
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>What <see cref="SetJson"/> stored. An absent key and an empty text give the type's default.</summary>
    public T? GetJson<T>(string key)
    {
        var text = GetString(key);
        if (text.Length == 0)
            return default;

        if (!Json.TryRead<T>(text, out var value))
            SetAside(key);
        return value;
    }

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>Null is stored as the empty text.</summary>
    public void SetString(string key, string? value) => Set(key, value ?? "");

    public void SetJson(string key, object? value) => Set(key, Json.Write(value));

    /// <summary>Moves a value that cannot be used to a key of its own, where nothing overwrites it.</summary>
    public void SetAside(string key)
    {
        if (!_values.Remove(key, out var value))
            return;

        var refuge = Damaged.NameFor(key, Has);
        Set(refuge, value);
        Log.Error($"The stored value of \"{key}\" cannot be read. It is kept as \"{refuge}\".");
    }

    /// <summary>Writes now and waits for the disk, for what must not be lost with the frame.</summary>
    public void Flush()
    {
        SaveChanges();
        _file.Flush();
    }

    public void Dispose()
    {
        SaveChanges();
        _file.Dispose();
    }

    internal void SaveChanges()
    {
        if (!_changed)
            return;

        _changed = false;
        _file.Write(Json.Write(_values));
    }

    private static object? ValueOf(JsonElement stored) =>
        stored.ValueKind switch
        {
            JsonValueKind.Number when stored.TryGetInt32(out var number) => number,
            JsonValueKind.String when Json.TryRead<string>(stored.GetRawText(), out var text) => text,
            _ => null,
        };

    private void Load(Dictionary<string, JsonElement> stored)
    {
        List<string> foreign = [];
        foreach (var (key, element) in stored)
        {
            var value = ValueOf(element);
            _values[key] = value ?? element.GetRawText();
            if (value is null)
                foreign.Add(key);
        }

        foreign.ForEach(SetAside);
    }

    private T Get<T>(string key, T fallback)
    {
        if (_values.GetValueOrDefault(key) is T value)
            return value;

        SetAside(key);
        return fallback;
    }

    private void Set<T>(string key, T value)
        where T : notnull
    {
        if (_values.GetValueOrDefault(key) is T old && EqualityComparer<T>.Default.Equals(old, value))
            return;

        _values[key] = value;
        _changed = true;
    }
}
