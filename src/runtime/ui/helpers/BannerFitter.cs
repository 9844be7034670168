/*
 * Sets the bottom offset of its rectangle to the banner's height plus a fixed gap. It does so by
 * itself once, on the first frame, and does not watch the banner, so a later change shows only
 * after another call to ForceUpdate.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Packages.Advertising;

namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>Lifts the bottom edge of its rectangle clear of the banner, once there is one.</summary>
public sealed class BannerFitter : Widget
{
    private (PackageAds Package, DremmickAdsManager Manager)? _ads;
    private UiNode? _canvas;

    public float OffsetFromBanner { get; init; }

    [Inject]
    public void Construct(
        PackageAds package,
        DremmickAdsManager manager,
        [Named(UiInstaller.CanvasTransformId)] UiNode canvas
    ) => (_ads, _canvas) = ((package, manager), canvas);

    public void ForceUpdate()
    {
        // Does nothing until Construct has supplied the dependencies.
        if (_ads is not var (package, manager) || _canvas is null)
            return;

        var banner = package.IsBannerAdLoaded ? manager.BannerHeight : 0;
        // Sets the edge outright and adds nothing to its old value, so repeated calls do not pile
        // up: a height of 100 and a gap of 20 give 120 each time, or 20 with no banner.
        Node.OffsetMin = Node.OffsetMin with { Y = banner + OffsetFromBanner };
    }

    protected override void OnFirstFrame() => ForceUpdate();
}
