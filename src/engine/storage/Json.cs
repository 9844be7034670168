using System.Text.Encodings.Web;
using System.Text.Json;

namespace Dremmick.Engine;

/// <summary>The one form of JSON that the game stores: compact, with public fields and properties named as declared.</summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } =
        new()
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,

            // None of it ends up in a web page, and a save file should be readable in any script.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };

    /// <summary>Writes the members of the value's own class, whichever interface it is held by.</summary>
    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    /// <summary>False if the text is not JSON, or not that of a <typeparamref name="T"/>.</summary>
    public static bool TryRead<T>(string text, out T? value)
    {
        try
        {
            value = JsonSerializer.Deserialize<T>(text, Options);
            return true;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }
}
