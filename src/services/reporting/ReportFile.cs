using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dremmick.Services;

/// <summary>What one stand-in was told: a line of JSON for each call.</summary>
public sealed class ReportFile(string service)
{
    private static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public void Write(string call, params ReadOnlySpan<(string Key, object? Value)> details)
    {
        var line = ToJson(EventParameters.Of([("time", Time.UtcNow), ("call", call), .. details]))!;
        World.Current.Shared<ReportWriter>().Append(service, line.ToJsonString(Readable));
    }

    public void WriteEvent(string name, IReadOnlyDictionary<string, object?>? parameters) =>
        Write("event", ("name", name), ("parameters", parameters ?? new EventParameters()));

    // Whatever JSON has no form for, infinity included, goes as text: no value can make a report fail.
    private static JsonNode? ToJson(object? value) =>
        value switch
        {
            null => null,
            bool flag => flag,
            int number => number,
            long number => number,
            float number when float.IsFinite(number) => number,
            double number when double.IsFinite(number) => number,
            DateTime time => time,
            IReadOnlyDictionary<string, object?> map => new JsonObject(
                map.Select(entry => KeyValuePair.Create(entry.Key, ToJson(entry.Value)))
            ),
            _ => Convert.ToString(value, CultureInfo.InvariantCulture),
        };
}
