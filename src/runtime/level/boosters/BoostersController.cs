/*
 * Keeps the state of the menu's boosters and puts their effects on the player's slime. A rewarded
 * button or an arena magnet ends in Apply, which hides the button and sets the matching state.
 * GameLaunched lets Tick run the magnet's countdown, a revive puts the effects on again, and
 * Restore resets them for the next round. The multipliers are worked out from the active flags, so
 * they fall back to 1 when an effect ends.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;
using Quorrel.Games.Zintar.Runtime.Localization;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>The four boosters that the menu offers for an ad each, and their effects on the coming round.</summary>
public interface BoostersController : Initializable, PerFrame, IDisposable
{
    /// <summary><see cref="LevelBooster"/> was taken, or was reset for the next round.</summary>
    event Action? OnLevelBoosterApplied;

    int LevelBooster { get; }
    float SpeedBoosterMultiplier { get; }
    float MagnetSizeMultiplier { get; }
    bool SpeedBoosterActive { get; }
    bool MagnetBoosterActive { get; }

    /// <summary>Ends every effect and offers all four again. The next round's player must exist by now.</summary>
    void Restore();

    void OnPlayerRevive();

    void GameLaunched();

    /// <summary>A magnet picked up in the arena. It adds to whatever is left of the countdown.</summary>
    void ApplyMagnetBoosterWithDuration(float seconds);
}

public sealed class BoostersControllerImpl(
    UiReferenceHolder ui,
    DremmickAdsManager ads,
    CurrencyController currency,
    FlightManager flights,
    HudScreenController hud,
    ActiveSlimesCollection slimes,
    GameProperties properties,
    SlimeUpgradesController upgrades,
    DremmickAnalytics analytics,
    StringCreator strings,
    ILocalizedGame texts,
    DifficultyController difficulty,
    Lazy<AutoSaver> autoSaver
) : BoostersController
{
    private const float MagnetFactor = 5;
    private const float ShareOfPrices = 0.6f;
    private const int FlyingCoins = 30;

    private readonly BoostersConfigSO _config = ui.BoostersUiReferenceHolder.BoostersConfigSo;
    private readonly BoosterButtons _buttons = new(ui.BoostersUiReferenceHolder, ads, analytics);
    /// <summary>
    /// Holds the magnet's countdown still in the menu, so time spent there costs none of it.
    /// </summary>
    private bool _gameLaunched;

    // One countdown for the menu's magnet and the pickups, which runs in play whether or not a magnet is on.
    private float _magnetTimer;

    public event Action? OnLevelBoosterApplied;

    /// <summary>
    /// Outlives the launch and any revive: only Restore sets it back to 0.
    /// </summary>
    public int LevelBooster { get; private set; }
    public float SpeedBoosterMultiplier => SpeedBoosterActive ? _config.SpeedMultiplier : 1;
    public float MagnetSizeMultiplier => MagnetBoosterActive ? MagnetFactor : 1;
    public bool SpeedBoosterActive { get; private set; }
    public bool MagnetBoosterActive { get; private set; }

    /// <summary>
    /// Worked out anew at each read, so it follows the prices as upgrades are bought.
    /// </summary>
    private int CoinsGift =>
        CoinsFor(
            upgrades.LevelUpgrade.PriceOfNext + upgrades.ItemUpgrade.PriceOfNext + upgrades.SpeedUpgrade.PriceOfNext
        );

    /// <summary>
    /// Rounds up to a whole coin: prices of 101 in all give 60.6, so 61.
    /// </summary>
    public static int CoinsFor(int upgradePrices) => (int)MathF.Ceiling(upgradePrices * ShareOfPrices);

    public void Initialize()
    {
        _buttons.Listen(Apply);
        // In the way that the player's language writes a fraction: 1.5 in English, 1,5 in German.
        var culture = Application.Culture;
        _buttons.SetLabel(InGameBoosterType.Magnet, string.Create(culture, $"{_config.MagnetDuration} {texts.Sec}"));
        _buttons.SetLabel(InGameBoosterType.Speed, string.Create(culture, $"X{_config.SpeedMultiplier}"));
        _buttons.SetLabel(InGameBoosterType.StartLevel, $"+{_config.Level}");
        ShowCoinsGift();
        // Restore would also raise OnLevelBoosterApplied, which start-up does not do.
        OfferAnew();
        upgrades.Bought += ShowCoinsGift;
    }

    public void Dispose()
    {
        _buttons.Dispose();
        upgrades.Bought -= ShowCoinsGift;
    }

    public void Tick()
    {
        // Below zero means that the countdown has run out. It stays there until a pickup or
        // OfferAnew sets it, so the magnet is switched off just once.
        if (!_gameLaunched || _magnetTimer < 0)
            return;

        _magnetTimer -= Time.Delta;
        if (_magnetTimer < 0)
            SetMagnet(false);
    }

    public void Restore()
    {
        OfferAnew();
        SetLevelBooster(0);
    }

    public void GameLaunched()
    {
        _gameLaunched = true;
        ShowEffects();
    }

    public void OnPlayerRevive() => ShowEffects();

    public void ApplyMagnetBoosterWithDuration(float seconds)
    {
        // An expired timer sits a little below zero, and Max drops that: -0.02 and a pickup of 10
        // give 10, while 4 left and the same pickup give 14.
        _magnetTimer = Math.Max(_magnetTimer, 0) + seconds;
        Apply(InGameBoosterType.Magnet);
    }

    // A new player's first menu goes without the panel.
    private void OfferAnew()
    {
        _gameLaunched = false;
        // Filled although no magnet is on yet, so that one taken in the menu has its full time at
        // launch.
        _magnetTimer = _config.MagnetDuration;
        SetMagnet(false);
        SetSpeed(false);
        _buttons.Restock(showPanel: properties.TryNum > 0);
    }

    private void Apply(InGameBoosterType type)
    {
        difficulty.OnBoosterApplied();
        // An arena magnet comes through here too, so it also hides the menu's magnet button until
        // the next Restore.
        _buttons.Hide(type);
        // Only the four types with a button get here, since Listen passes its own keys and the
        // pickup passes Magnet.
        switch (type)
        {
            case InGameBoosterType.Magnet:
                SetMagnet(true);
                break;
            case InGameBoosterType.Speed:
                SetSpeed(true);
                break;
            case InGameBoosterType.StartLevel:
                SetLevelBooster(_config.Level);
                break;
            case InGameBoosterType.Coins:
                GiveCoins();
                break;
        }
    }

    private void SetMagnet(bool active)
    {
        MagnetBoosterActive = active;
        // Without a player only the flag is kept, and ShowEffects can put it on the slime later.
        slimes.PlayerSlime?.SetMagnet(active);
    }

    private void SetSpeed(bool active)
    {
        // Speed has no countdown here and lasts until OfferAnew ends it.
        SpeedBoosterActive = ui.GameScreenReferenceHolder.SpeedIcon.Active = active;
        slimes.PlayerSlime?.SetSpeedTrail(active);
    }

    private void SetLevelBooster(int levels)
    {
        LevelBooster = levels;
        OnLevelBoosterApplied?.Invoke();
    }

    private void GiveCoins()
    {
        // The coins are added and saved before the flight starts, so they do not depend on it.
        currency.Coins.Add(CoinsGift, NotifyType.Notify);
        autoSaver.Value.ForceSave();
        flights.CoinFlyFrom(ui.BoostersUiReferenceHolder.StartFlyTransform, hud.CoinFlyTarget, FlyingCoins, 0);
    }

    private void ShowEffects()
    {
        // The flags keep their values; they are put again on whatever slime PlayerSlime now
        // returns.
        SetMagnet(MagnetBoosterActive);
        SetSpeed(SpeedBoosterActive);
    }

    private void ShowCoinsGift() => _buttons.SetLabel(InGameBoosterType.Coins, $"+{strings.IntToString(CoinsGift)}");
}
