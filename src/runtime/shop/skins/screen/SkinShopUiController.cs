/*
 * Runs the skin shop screen as a go-between for the menu, the catalogue, the animator and the ads.
 * Initialize wires the buttons, picks the first tab and leaves the screen hidden; from then on a
 * press in the menu leads to Show, and the close button to Hide. Show and ShowTab share
 * PresentCurrentTab, which works on _currentTab, so Initialize must have chosen a tab before the
 * first Show. The gem button starts an ad through TryAddGems, and its outcome comes back to
 * AddGems.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;
using Quorrel.Games.Zintar.Runtime.Ui;
using Quorrel.Packages.Advertising;

namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>Opens the skin shop from the menu, switches its tabs, gives gems for an ad, and closes it.</summary>
public interface SkinShopUiController : Initializable, IDisposable
{
    void Show();
}

public sealed class SkinShopUiControllerImpl(
    UiReferenceHolder ui,
    TapToPlayScreenController menu,
    SkinShopItemsController catalogue,
    SkinShopAnimator animator,
    SkinShopContentSizeSetter sizeSetter,
    SoundsController sounds,
    PackageAds packageAds,
    DremmickAdsManager ads,
    DremmickAnalytics analytics,
    InterstitialController interstitials,
    CurrencyController currency,
    FlightManager flights,
    Lazy<AutoSaver> autoSaver
) : SkinShopUiController
{
    public const int GemsForAd = 5;
    private const float FlightDepth = -1000;

    private readonly SkinShopReferenceHolder _holder = ui.SkinShopReferenceHolder;
    private SkinShopTabReferenceHolder _currentTab = null!;
    /// <summary>
    /// Set by Show and cleared by Hide, so that a second press on the close button does not save,
    /// log and start the countdown again.
    /// </summary>
    private bool _isOpen;

    private IReadOnlyList<SkinShopTabReferenceHolder> Tabs => _holder.SkinShopTabReferenceHolderComponents;

    public void Initialize()
    {
        packageAds.OnBannerAdLoadedEvent += OnBannerLoaded;
        menu.SkinShopPressed += Show;
        foreach (var tab in Tabs)
            tab.ChoseTabButton.SetListener(sounds, () => ShowTab(tab));
        _holder.GetGemsButton.SetListener(TryAddGems);
        _holder.CloseButton.SetListener(sounds, Hide);

        // _currentTab is still null here, so ShowTab cannot return early and lays out the first
        // tab.
        ShowTab(Tabs[SkinShopTabs.Common]);
        _holder.Canvas.Enabled = false;
        _holder.Panel.Active = false;
    }

    public void Show()
    {
        _isOpen = true;
        _holder.BannerFitter.ForceUpdate();
        analytics.SkinShopOpened();
        interstitials.StopCountdownToIdleInterstitial();

        _holder.Panel.Active = true;
        _holder.RenderCamera.Node.Active = true;
        _holder.Canvas.Enabled = true;
        animator.PlayOpenAnimation();
        // ShowTab would return early for the tab that is already current, so its size and
        // animation are renewed directly.
        PresentCurrentTab();
        catalogue.SetTextures();
    }

    public void Dispose()
    {
        packageAds.OnBannerAdLoadedEvent -= OnBannerLoaded;
        menu.SkinShopPressed -= Show;
        foreach (var tab in Tabs)
            tab.ChoseTabButton.RemoveAllListeners();
        _holder.GetGemsButton.RemoveAllListeners();
    }

    private void Hide()
    {
        if (!_isOpen)
            return;

        _isOpen = false;
        analytics.SkinShopClosed();
        catalogue.Save();
        interstitials.StartCountdownToIdleInterstitial();
        // Handed over as a callback rather than called here, so that the items can keep their
        // textures while the shop closes.
        animator.PlayCloseAnimation(catalogue.ReleaseTextures);
    }

    private void ShowTab(SkinShopTabReferenceHolder chosen)
    {
        if (chosen == _currentTab)
            return;

        _currentTab = chosen;
        foreach (var tab in Tabs)
        {
            tab.Tab.Active = tab.ActiveImage.Active = tab == chosen;
            tab.InactiveImage.Active = tab != chosen;
        }

        PresentCurrentTab();
    }

    private void PresentCurrentTab()
    {
        sizeSetter.SetSize(_currentTab);
        animator.PlayTabSwitchAnimation(_currentTab);
    }

    private void OnBannerLoaded(bool loaded) => _holder.BannerFitter.ForceUpdate();

    private void TryAddGems() => ads.ShowRewarded(AdsPlacement.RewardedSkinShop, AddGems);

    private void AddGems(bool watched)
    {
        if (!watched)
            return;

        // Logs the balance from before the reward: a player with 12 gems is logged with 12 and
        // then owns 17.
        analytics.GetFiveGemsRewarded(currency.Diamonds.Amount);
        currency.Diamonds.Add(GemsForAd, NotifyType.Notify);
        autoSaver.Value.ForceSave();
        var counter = ui.HudScreenReferenceHolder.GemBar.IconAnchor;
        flights.GemFlyFrom(_holder.GetGemsButton.Node, counter, GemsForAd, FlightDepth);
    }
}
