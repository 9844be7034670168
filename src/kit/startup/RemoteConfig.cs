/*
 * Offers typed settings over a remote service that answers in strings. Each property passes its
 * Entry to a getter, which reads the service once the back end is up and otherwise uses the
 * entry's default. BootstrapComponent registers Defaults with the service and runs the fetch; this
 * class only watches BackendStatus and raises the event when the fetch has ended. Since nothing is
 * cached here, a value may change between two reads.
 */
using System.Globalization;
using Dremmick.Services;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts;

/// <summary>The values that can be changed without a new build. Times are in seconds.</summary>
public interface RemoteConfig : Initializable
{
    /// <summary>Raised once, with the fetch's success. Whoever subscribes later never hears it.</summary>
    event Action<bool>? OnRemoteConfigFetchedAndActivated;

    bool AdsDisabled { get; }
    bool InterstitialAdsDisabled { get; }
    bool ProductAnalyticsOffline { get; }
    string TestVariantId { get; }
    int InterstitialCap { get; }
    int IdleInterstitialCap { get; }
    int RoundDuration { get; }
}

/// <summary>Reads the service afresh every time, and falls back on a built-in default for what does not parse.</summary>
public sealed class MixedRemoteConfigDremmick(BackendStatus backend, RemoteConfigService service) : RemoteConfig
{
    /// <summary>
    /// These entries must stay above Defaults: static initialisers run in textual order, and
    /// Defaults would otherwise be built from entries whose keys are still null.
    /// </summary>
    private static readonly Entry<bool> AdsOff = new("ads_disabled", false);
    private static readonly Entry<bool> InterstitialsOff = new("inter_ads_disabled", false);
    private static readonly Entry<bool> AnalyticsOffline = new("product_analytics_offline", true);
    private static readonly Entry<string> Variant = new("test_variant_id", "(none)");
    private static readonly Entry<int> Cap = new("inter_cap", 30);
    private static readonly Entry<int> IdleCap = new("idle_inter_cap", 20);
    private static readonly Entry<int> Round = new("round_duration", 75);

    public event Action<bool>? OnRemoteConfigFetchedAndActivated;

    /// <summary>What the service answers with until a fetch has been activated.</summary>
    public static IReadOnlyDictionary<string, object> Defaults { get; } =
        new OrderedDictionary<string, object>([
            AdsOff.Boxed,
            AnalyticsOffline.Boxed,
            Variant.Boxed,
            Cap.Boxed,
            IdleCap.Boxed,
            Round.Boxed,
        ]);

    public bool AdsDisabled => GetBool(AdsOff);
    public bool InterstitialAdsDisabled => GetBool(InterstitialsOff);
    public bool ProductAnalyticsOffline => GetBool(AnalyticsOffline);
    public string TestVariantId => GetString(Variant);
    public int InterstitialCap => GetInt(Cap);
    public int IdleInterstitialCap => GetInt(IdleCap);
    public int RoundDuration => GetInt(Round);

    /// <summary>
    /// Asks only that the back end is up, not that the fetch has finished, so a read during the
    /// fetch already goes to the service.
    /// </summary>
    private bool ShouldFetchRemoteValue => backend.BackendInitialized;

    public void Initialize() => InitializeRemoteConfig().Forget();

    private async Task InitializeRemoteConfig()
    {
        // A fault ends the wait as well, and listeners then receive false.
        await Wait.Until(() => backend.RemoteConfigState != RemoteConfigState.Loading);
        Guard.Raise(OnRemoteConfigFetchedAndActivated, backend.RemoteConfigState == RemoteConfigState.Loaded);
    }

    private string? GetRemoteStringValue(string key) => ShouldFetchRemoteValue ? service.Read(key) : null;

    /// <summary>
    /// A null string fails to parse, so a back end that is down also leads to the default. Text
    /// such as "1" is not a bool and does the same.
    /// </summary>
    private bool GetBool(Entry<bool> entry) =>
        bool.TryParse(GetRemoteStringValue(entry.Key), out var value) ? value : entry.Default;

    /// <summary>
    /// For inter_cap, "45" gives 45, while "45.5" or a number too large for an int gives the
    /// default 30. The invariant culture keeps the device's language out of it.
    /// </summary>
    private int GetInt(Entry<int> entry) =>
        int.TryParse(GetRemoteStringValue(entry.Key), CultureInfo.InvariantCulture, out var value)
            ? value
            : entry.Default;

    /// <summary>
    /// Only null falls back here, as there is nothing to parse.
    /// </summary>
    private string GetString(Entry<string> entry) => GetRemoteStringValue(entry.Key) ?? entry.Default;

    private readonly record struct Entry<T>(string Key, T Default)
        where T : notnull
    {
        /// <summary>
        /// Pairs the key with its default as an object, so that entries of different types fit into
        /// one dictionary.
        /// </summary>
        public KeyValuePair<string, object> Boxed => new(Key, Default);
    }
}
