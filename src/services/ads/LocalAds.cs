/*
 * Plays the ad service with a banner and a card, queuing most answers in _replies until Tick
 * delivers them. A unit moves from _loading to _ready when its load succeeds. A full-screen ad
 * leaves _ready when its display is tried, so it has to be loaded again, while a banner stays
 * ready until it is destroyed. Full-screen ads run in _card, which Tick advances and which raises
 * Rewarded and Closed itself.
 */
namespace Dremmick.Services;

/// <summary>An ad service whose ads are placeholders that earn nothing. It answers in the next frame.</summary>
public sealed class LocalAds(AdViewHolder view) : AdService, PerFrame
{
    /// <summary>In density-independent units.</summary>
    public const float BannerStripHeight = 50;

    private const string Network = "Local";

    /// <summary>
    /// One for each format, indexed by the enum's value, which works as long as AdFormat counts up
    /// from 0 without gaps.
    /// </summary>
    private readonly AdReports[] _reports = [.. Enum.GetValues<AdFormat>().Select(_ => new AdReports())];
    private readonly LocalAdCard _card = new(view);
    private readonly Replies _replies = new();
    private readonly HashSet<AdUnit> _loading = [];
    private readonly HashSet<AdUnit> _ready = [];
    /// <summary>
    /// Empty until Start. FinishLoading checks it on delivery, so a load asked for before Start
    /// still succeeds if no Tick comes between them.
    /// </summary>
    private IReadOnlyList<AdUnit> _served = [];

    public event Action? Started;

    public float BannerHeight => BannerStripHeight;
    public float Density => Display.Density;

    /// <summary>The code for an unknown country.</summary>
    public string CountryCode => "ZZ";

    public bool HasConsent { get; set; }
    public bool DoNotSell { get; set; }
    public bool IsAgeRestricted { get; set; }

    /// <summary>Plays a service that has nothing to offer.</summary>
    public bool FailsLoads { get; set; }

    /// <summary>Plays a service whose full-screen ads load, and then cannot be shown.</summary>
    public bool FailsDisplays { get; set; }

    public AdReports Reports(AdFormat format) => _reports[(int)format];

    public void Start(AdServiceOptions options)
    {
        _served = options.Units;
        _replies.Add(() => Started?.Invoke());
    }

    public bool IsReady(AdUnit unit) => _ready.Contains(unit);

    public void Load(AdUnit unit)
    {
        // Add is false while the unit is loading, so a repeated call queues no second answer.
        if (_loading.Add(unit))
            _replies.Add(() => FinishLoading(unit));
    }

    public void Show(AdUnit unit, string placement = "")
    {
        if (unit.Format == AdFormat.Banner)
            ShowBanner(unit);
        else
            _replies.Add(() => ShowCard(unit, placement));
    }

    public void CreateBanner(AdUnit unit, Color background)
    {
        view.BannerBackground.Color = background;
        Load(unit);
    }

    public void HideBanner(AdUnit unit) => view.Banner.Active = false;

    public void DestroyBanner(AdUnit unit)
    {
        HideBanner(unit);
        _loading.Remove(unit);
        _ready.Remove(unit);
    }

    public void Tick()
    {
        // The card goes first, so one that a reply opens keeps its full time until the next frame.
        _card.Tick();
        _replies.Deliver();
    }

    private void FinishLoading(AdUnit unit)
    {
        // DestroyBanner has withdrawn this load, so neither Loaded nor LoadFailed is raised.
        if (!_loading.Remove(unit))
            return;

        var reports = Reports(unit.Format);
        if (FailsLoads || !_served.Contains(unit))
        {
            reports.LoadFailed?.Invoke(new AdError(AdErrorCode.NothingToShow, $"There is no {unit} ad to be had."));
            return;
        }

        _ready.Add(unit);
        reports.Loaded?.Invoke();
    }

    private void ShowBanner(AdUnit unit)
    {
        // Showing a visible banner again must not report its revenue twice.
        if (!IsReady(unit) || view.Banner.Active)
            return;

        view.Banner.Active = true;
        _replies.Add(() => ReportRevenue(unit, placement: ""));
    }

    private void ShowCard(AdUnit unit, string placement)
    {
        var reports = Reports(unit.Format);
        // Removing the unit is also the check that it was ready, so a loaded ad is used up even if
        // the display then fails.
        if (!_ready.Remove(unit))
            reports.DisplayFailed?.Invoke(new AdError(AdErrorCode.NotLoaded, $"No {unit} ad is loaded."));
        else if (FailsDisplays || _card.IsOpen)
            reports.DisplayFailed?.Invoke(new AdError(AdErrorCode.CannotDisplay, $"The {unit} ad cannot be shown."));
        else
        {
            _card.Open(reports, rewards: unit.Format == AdFormat.Rewarded);
            reports.Displayed?.Invoke();
            ReportRevenue(unit, placement);
        }
    }

    // Impressions end up in the log, so the unit goes by its format and never by its configured id.
    private void ReportRevenue(AdUnit unit, string placement) =>
        Reports(unit.Format)
            .Paid?.Invoke(
                new AdRevenue
                {
                    Amount = 0,
                    Precision = "exact",
                    Network = Network,
                    NetworkPlacement = placement,
                    Unit = $"{Network} {unit}",
                    Format = unit.Format.ToString(),
                    Placement = placement,
                    Creative = "Placeholder",
                }
            );
}
