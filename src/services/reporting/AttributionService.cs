namespace Dremmick.Services;

/// <summary>Hears where an installation, or one opening of the game, came from.</summary>
public interface ConversionReceiver
{
    void OnConversionData(string json);
    void OnConversionDataFailed(string error);
    void OnAppOpenAttribution(string data);
    void OnAppOpenAttributionFailed(string error);
}

/// <summary>Measures where players come from, and what their ads earn.</summary>
public interface AttributionService
{
    TimeSpan TimeBetweenSessions { get; set; }

    void Initialize(string developerKey, string appStoreId, ConversionReceiver receiver);
    void Start();
    void StartAdRevenueConnector();
    void LogAdRevenue(
        string network,
        string mediation,
        double revenue,
        string currency,
        IReadOnlyDictionary<string, object?> details
    );

    /// <summary>Writes to the service's own log.</summary>
    void Trace(string topic, string text);
}

/// <summary>Writes to a report file, which needs no key, and finds that the player came unprompted.</summary>
public sealed class LocalAttribution : AttributionService
{
    private const string OrganicInstall = """{"af_status":"Organic"}""";

    private readonly ReportFile _report = new("attribution");
    private ConversionReceiver? _receiver;

    public TimeSpan TimeBetweenSessions { get; set; }

    public void Initialize(string developerKey, string appStoreId, ConversionReceiver receiver) => _receiver = receiver;

    public void Start()
    {
        _report.Write("start", ("secondsBetweenSessions", TimeBetweenSessions.TotalSeconds));
        ReportInstall().Forget();
    }

    public void StartAdRevenueConnector() => _report.Write("start ad revenue");

    public void LogAdRevenue(
        string network,
        string mediation,
        double revenue,
        string currency,
        IReadOnlyDictionary<string, object?> details
    ) =>
        _report.Write(
            "ad revenue",
            ("network", network),
            ("mediation", mediation),
            ("revenue", revenue),
            ("currency", currency),
            ("details", details)
        );

    public void Trace(string topic, string text) => _report.Write("trace", ("topic", topic), ("text", text));

    private async Task ReportInstall()
    {
        await Wait.NextFrame();
        _receiver?.OnConversionData(OrganicInstall);
    }
}
