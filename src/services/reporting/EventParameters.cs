namespace Dremmick.Services;

/// <summary>Named values that keep the order in which they were added.</summary>
public sealed class EventParameters : OrderedDictionary<string, object?>
{
    public static EventParameters Of(params ReadOnlySpan<(string Key, object? Value)> entries)
    {
        var parameters = new EventParameters();
        foreach (var (key, value) in entries)
            parameters[key] = value;
        return parameters;
    }
}
