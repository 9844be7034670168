/*
 * Starts the attribution service and turns its first readable conversion answer into user
 * properties and one event. Starting and handling an answer both wait in a routine until Construct
 * has run, so neither depends on injection coming first. HandleConversion sets InstallReferrerSet
 * last, and that flag turns away later answers.
 */
using System.Collections;
using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Singletons.AnalyticsInitializers;

/// <summary>Starts attribution, and tells analytics once where this installation came from.</summary>
public sealed class AttributionComponent : Component, ConversionReceiver
{
    private const string Status = "af_status";
    private const string MediaSource = "media_source";
    private const string Campaign = "campaign";

    private static readonly TimeSpan TimeBetweenSessions = TimeSpan.FromMinutes(30);

    /// <summary>
    /// Works as a filter for the event: a field is copied only if it is listed here and present in
    /// the data.
    /// </summary>
    private static readonly string[] NonOrganicFields =
    [
        MediaSource,
        "install_time",
        "click_time",
        "is_first_launch",
        Status,
        "af_ad_type",
        Campaign,
        "af_channel",
        "af_click_lookback",
        "af_cost_model",
        "retargeting_conversion_type",
        "af_cost_currency",
        "costs_cents_USD",
        "adset",
        "af_adset",
        "adgroup",
        "adgroup_name",
        "af_ad",
    ];

    /// <summary>Where the cost per install may stand, best first.</summary>
    private static readonly string[] CpiFields = ["orig_cost", "af_cpi", "af_cost_value"];

    private AttributionService _service = null!;
    private ServiceSettings _settings = null!;
    private GameProperties _properties = null!;
    /// <summary>
    /// Its value is first asked for while conversion data is handled, not at injection.
    /// </summary>
    private Lazy<DremmickAnalytics> _analytics = null!;
    /// <summary>
    /// Polled by the routines of OnceInjected; true only after the four fields above have been
    /// assigned.
    /// </summary>
    private bool _isInjected;

    [Inject]
    public void Construct(
        AttributionService service,
        ServiceSettings settings,
        GameProperties properties,
        Lazy<DremmickAnalytics> analytics
    )
    {
        (_service, _settings, _properties, _analytics) = (service, settings, properties, analytics);
        _isInjected = true;
    }

    public void OnConversionData(string json) => OnceInjected(() => HandleConversion(json));

    public void OnConversionDataFailed(string error) => _service.Trace("didReceiveConversionDataWithError", error);

    public void OnAppOpenAttribution(string data) => _service.Trace("onAppOpenAttribution", data);

    public void OnAppOpenAttributionFailed(string error) => _service.Trace("onAppOpenAttributionFailure", error);

    protected override void OnFirstFrame() => OnceInjected(StartService);

    /// <summary>
    /// Each call starts a routine of its own that holds the action until the flag is set, so an
    /// answer that comes early is delayed rather than dropped.
    /// </summary>
    private void OnceInjected(Action action)
    {
        StartRoutine(WaitThenAct());

        IEnumerator WaitThenAct()
        {
            yield return Wait.Until(() => _isInjected);
            action();
        }
    }

    private void StartService()
    {
        // The receiver and the session gap are handed over before Start, so both are in place when
        // the service begins to work.
        _service.Initialize(_settings.AttributionKey, _settings.AppStoreId, this);
        _service.TimeBetweenSessions = TimeBetweenSessions;
        _service.Start();
        _service.StartAdRevenueConnector();
    }

    private void HandleConversion(string json)
    {
        if (_properties.InstallReferrerSet)
            return;

        _service.Trace("didReceiveConversionData", json);
        // Unreadable data returns before the flag is set, so the next answer gets another try.
        if (ConversionData.Read(json) is not { } data)
            return;

        SetOnce("AF Status", data.GetValueOrDefault(Status));
        // A missing field gives null, which SetOnce passes over, so the stored network and
        // campaign change only when there is a text to store.
        if (SetOnce("Media Source", data.GetValueOrDefault(MediaSource)) is { } network)
            _properties.UtmAdNetwork = network;
        if (SetOnce("AF Campaign", data.GetValueOrDefault(Campaign)) is { } campaign)
            _properties.UtmCampaignName = campaign;

        // Goes out even when status, source and campaign were all missing.
        _analytics.Value.LogEvent("AF Conversion Success", ParametersOf(data));
        _properties.InstallReferrerSet = true;
    }

    /// <summary>Sets a user property if the value is a text that says something, and then returns that text.</summary>
    private string? SetOnce(string property, object? value)
    {
        // A campaign that arrived as a number would be ignored here, though ParametersOf would
        // still copy it into the event.
        if (value is not string { Length: > 0 } text)
            return null;

        _analytics.Value.SetOnceUserProperty(property, text);
        return text;
    }

    private static EventParameters ParametersOf(IReadOnlyDictionary<string, object?> data)
    {
        var parameters = new EventParameters();
        foreach (var field in NonOrganicFields.Where(data.ContainsKey))
            parameters[field] = data[field];
        // The first field with a value wins: without "orig_cost" and with "af_cpi" at 0.4,
        // "zq_cpi" becomes 0.4. A field that is present but null is passed over, and if none has a
        // value the key is left out.
        if (
            CpiFields.Select(field => data.GetValueOrDefault(field)).FirstOrDefault(value => value is not null) is
            { } cost
        )
            parameters["zq_cpi"] = cost;
        return parameters;
    }
}
