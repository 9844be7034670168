/*
 * Wires the panel's buttons to rewarded ads and reports back through a callback. Listen must come
 * first: it hooks up the buttons and follows the ads' availability until Dispose. A click is
 * logged and asks for an ad, and only a rewarded one calls the callback with the button's type. No
 * button hides itself: the owner calls Hide, and Restock brings them back.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>The booster panel's four buttons: each asks for an ad, and goes away once its booster is taken.</summary>
public sealed class BoosterButtons(BoostersUiReferenceHolder panel, DremmickAdsManager ads, DremmickAnalytics analytics)
    : IDisposable
{
    /// <summary>
    /// Shield has no entry, so SetLabel or Hide would throw for it.
    /// </summary>
    private readonly Dictionary<InGameBoosterType, BoosterButtonHolder> _buttons = new()
    {
        [InGameBoosterType.Magnet] = panel.MagnetButtonHolder,
        [InGameBoosterType.Speed] = panel.SpeedButtonHolder,
        [InGameBoosterType.StartLevel] = panel.LevelButtonHolder,
        [InGameBoosterType.Coins] = panel.CoinsButtonHolder,
    };

    public void Listen(Action<InGameBoosterType> apply)
    {
        foreach (var (type, holder) in _buttons)
            holder.Button.SetListener(() => AskForAd(type, apply));
        // The event reports changes, so the state at the start has to be asked for.
        RewardAvailabilityChanged(ads.RewardedIsLoaded());
        ads.OnRewardedAdAvailabilityChangedEvent += RewardAvailabilityChanged;
    }

    public void Dispose()
    {
        ads.OnRewardedAdAvailabilityChangedEvent -= RewardAvailabilityChanged;
        foreach (var holder in _buttons.Values)
            holder.Button.RemoveAllListeners();
    }

    public void SetLabel(InGameBoosterType type, string text) => _buttons[type].ModificationText.Text = text;

    public void Hide(InGameBoosterType type) => _buttons[type].Node.Active = false;

    /// <summary>Brings every button back, on a panel that is shown or not.</summary>
    public void Restock(bool showPanel)
    {
        foreach (var holder in _buttons.Values)
            holder.Node.Active = true;
        panel.BoostersButtonsObj.Active = showPanel;
    }

    private void AskForAd(InGameBoosterType type, Action<InGameBoosterType> apply)
    {
        // Logged at the click, whether or not the ad then ends in a reward.
        analytics.RewardBoosterButtonClicked(type.ToString());
        ads.ShowRewarded(
            AdsPlacement.RewardedBooster,
            rewarded =>
            {
                if (rewarded)
                    apply(type);
            }
        );
    }

    private void RewardAvailabilityChanged(bool available)
    {
        foreach (var holder in _buttons.Values)
            holder.Button.Interactable = available;
    }
}
