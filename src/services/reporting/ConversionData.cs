using System.Text.Json;

namespace Dremmick.Services;

/// <summary>Reads the attribution service's report of where an installation came from.</summary>
public static class ConversionData
{
    /// <summary>The report's fields, or null if the text is not a JSON object.</summary>
    public static IReadOnlyDictionary<string, object?>? Read(string json)
    {
        try
        {
            return JsonSerializer
                .Deserialize<Dictionary<string, JsonElement>>(json)
                ?.ToDictionary(field => field.Key, field => ValueOf(field.Value));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static object? ValueOf(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.Null => null,
            JsonValueKind.String => value.GetString(),
            JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
            JsonValueKind.Number when value.TryGetInt64(out var whole) => whole,
            JsonValueKind.Number => value.GetDouble(),
            _ => value,
        };
}
