using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dremmick.Services;

/// <summary>How the outside services are set up. With nothing set, nothing leaves the machine.</summary>
/// <remarks>Not a record, which would print its keys wherever it is logged.</remarks>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";
    private const string ConsentStatusPath = "getGDPRStatus";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        Converters = { new ValueAsText() },
    };

    public IReadOnlyDictionary<string, string> RemoteConfig { get; init; } = new Dictionary<string, string>();
    public bool ConsentApplies { get; init; }
    public bool ConsentForm { get; init; }
    public string ConsentStatusUrl { get; init; } = "";
    public string TestDevicesUrl { get; init; } = "";
    public string PrivacyPolicyUrl { get; init; } = "";

    public string AdsKey { get; init; } = "";
    public string InterstitialUnitId { get; init; } = "";
    public string RewardedUnitId { get; init; } = "";
    public string BannerUnitId { get; init; } = "";
    public string ProductAnalyticsKey { get; init; } = "";
    public string AttributionKey { get; init; } = "";
    public string AppStoreId { get; init; } = "";

    /// <summary>Reads the settings in a data folder, where the file is optional.</summary>
    /// <exception cref="InvalidDataException">
    /// The file is unreadable, or names an address that others could answer. The message is one line for the player.
    /// </exception>
    public static ServiceSettings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!Path.Exists(path))
            return new ServiceSettings();

        var settings = Read(path);
        if (settings.FaultInAddresses() is { } fault)
            throw new InvalidDataException($"Cannot use {path}: {fault}.");

        return settings;
    }

    private static ServiceSettings Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), Format)
                ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            // Only the place: the parser's own message may quote a key.
            throw new InvalidDataException($"Cannot read {path}: line {(error.LineNumber ?? 0) + 1} is not valid.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"Cannot read {path}: {error.Message}");
        }
    }

    /// <summary>What is wrong with the first address that should not be asked, naming only its setting.</summary>
    /// <remarks>
    /// Anyone on the way could answer plain http, and say that consent rules do not apply, so it is left to this
    /// machine. The consent status is asked of one function alone, with nothing added that could change its answer.
    /// </remarks>
    private string? FaultInAddresses()
    {
        const string notSecure = "must be an https address, or http to this machine";
        if (ConsentStatusUrl is not "")
        {
            if (SecureAddress(ConsentStatusUrl) is not { } consentStatus)
                return $"consentStatusUrl {notSecure}";
            if (
                !consentStatus.AbsolutePath.EndsWith(ConsentStatusPath, StringComparison.Ordinal)
                || consentStatus.Query is not ""
            )
                return $"consentStatusUrl must have a path that ends in {ConsentStatusPath}, and no query";
        }

        return TestDevicesUrl is not "" && SecureAddress(TestDevicesUrl) is null ? $"testDevicesUrl {notSecure}" : null;
    }

    private static Uri? SecureAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address)
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback))
            ? address
            : null;

    /// <summary>Remote values are all texts, but are written as the numbers and switches that they mean.</summary>
    private sealed class ValueAsText : JsonConverter<IReadOnlyDictionary<string, string>>
    {
        public override IReadOnlyDictionary<string, string> Read(
            ref Utf8JsonReader reader,
            Type type,
            JsonSerializerOptions options
        )
        {
            var values = new Dictionary<string, string>();
            foreach (var entry in JsonElement.ParseValue(ref reader).EnumerateObject())
            {
                var value = entry.Value;
                if (value.ValueKind != JsonValueKind.Null)
                    values[entry.Name] =
                        value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
            }

            return values;
        }

        public override void Write(
            Utf8JsonWriter writer,
            IReadOnlyDictionary<string, string> values,
            JsonSerializerOptions options
        ) => throw new NotSupportedException("The settings are only read.");
    }
}
