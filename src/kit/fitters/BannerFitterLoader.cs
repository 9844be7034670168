using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.SplashNamespace;
using Quorrel.Packages.Banner;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

/// <summary>Lifts the bottom edge of a panel of the splash above the banner.</summary>
public sealed class BannerFitterLoader : Widget
{
    private readonly BannerBackgroundProperties _background = BannerBackgroundPropertiesFactory.Create();
    private AdService _ads = null!;

    /// <summary>In density-independent units, as the banner's height is.</summary>
    public float OffsetFromBanner { get; init; }

    [Inject]
    public void Construct(AdService ads) => _ads = ads;

    protected override void OnCreate()
    {
        var canvas = Scenes.Find(SplashComponent.CanvasName).RequireComponent<Canvas>().Node;
        var height = _background.Height(_ads.BannerHeight + OffsetFromBanner);
        Node.OffsetMin = Node.OffsetMin with { Y = height / canvas.LocalScale.Y };
    }
}
