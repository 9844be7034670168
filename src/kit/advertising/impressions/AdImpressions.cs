/*
 * Listens to the ad service's paid reports for each listed format and raises
 * OnImpressionDataReadyEvent with a record built from each report. Initialize subscribes and
 * Dispose unsubscribes, sharing the list of subscriptions between them.
 */
using Dremmick.Services;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;

/// <summary>Announces every displayed ad with its revenue.</summary>
public interface AdImpressions : Initializable, IDisposable
{
    event Action<AdImpressionData>? OnImpressionDataReadyEvent;
}

/// <summary>Turns the ad service's revenue reports into impression records.</summary>
public sealed class AdImpressionsImpl(AdService service) : AdImpressions
{
    /// <summary>
    /// Pairs the service's formats with the game's own types. A format that is missing here is not
    /// listened to, so its revenue goes unannounced.
    /// </summary>
    private static readonly (AdFormat Format, AdType Type)[] Formats =
    [
        (AdFormat.Interstitial, AdType.Interstitial),
        (AdFormat.Rewarded, AdType.Rewarded),
        (AdFormat.Rectangle, AdType.MRec),
        (AdFormat.Banner, AdType.Banner),
        (AdFormat.AppOpen, AdType.AppOpen),
    ];

    /// <summary>
    /// Each handler is a lambda that holds its own ad type. Removing it takes the same delegate
    /// that was added, so it is kept here with its source.
    /// </summary>
    private readonly List<(AdReports Reports, Action<AdRevenue> Handler)> _subscriptions = [];

    public event Action<AdImpressionData>? OnImpressionDataReadyEvent;

    public void Initialize()
    {
        foreach (var (format, type) in Formats)
            Subscribe(
                service.Reports(format),
                revenue => Guard.Raise(OnImpressionDataReadyEvent, Record(revenue, type))
            );
    }

    public void Dispose()
    {
        foreach (var (reports, handler) in _subscriptions)
            reports.Paid -= handler;
    }

    private void Subscribe(AdReports reports, Action<AdRevenue> handler)
    {
        reports.Paid += handler;
        _subscriptions.Add((reports, handler));
    }

    /// <summary>
    /// The type comes from the subscription and the country from the service at the time of the
    /// report; the rest is taken from the report itself.
    /// </summary>
    private AdImpressionData Record(AdRevenue revenue, AdType type) =>
        new()
        {
            Revenue = revenue.Amount,
            Country = service.CountryCode,
            NetworkName = revenue.Network,
            AdUnitId = revenue.Unit,
            Format = revenue.Format,
            Placement = revenue.Placement,
            NetworkPlacement = revenue.NetworkPlacement,
            CreativeID = revenue.Creative,
            RevenuePrecision = revenue.Precision,
            AdType = type,
        };
}
