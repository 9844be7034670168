using Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>Requests a product behind the loading overlay and hands its goods over, for the shop and the offer alike.</summary>
public sealed class Checkout(
    IAP iap,
    ScreenController screens,
    CurrencyController currency,
    SlimeUpgradesController upgrades,
    SkinShopItemsController skins,
    DifficultyController difficulty,
    FlightManager flights,
    Lazy<AutoSaver> saver
)
{
    /// <summary>Stands in for a price until the store has given it.</summary>
    public const string UnknownPrice = "...";

    private const int MostFlyingIcons = 30;

    private readonly LoadingScreenController _loading = screens.GetScreen<LoadingScreenController>();
    private readonly HudScreenController _hud = screens.GetScreen<HudScreenController>();

    public int CoinsIn(CoinsProductConfig entry) =>
        entry.CoinsIsUpgradesMultiplier
            ? int.CreateSaturating((long)upgrades.SummaryCost * entry.CoinsCount)
            : entry.CoinsCount;

    /// <param name="onAnswer">Runs whatever the result.</param>
    /// <param name="grant">Runs after it, if the product was obtained. What it gives is saved at once.</param>
    public void Request(IAPProduct product, IAPProductCartType origin, Action onAnswer, Action grant)
    {
        _loading.Show();
        iap.BuyProduct(product, origin, OnResult);

        void OnResult(bool success)
        {
            _loading.Hide();
            onAnswer();
            if (!success)
                return;

            Guard.Run(grant);
            saver.Value.ForceSave();
        }
    }

    public void GrantCoins(CoinsProductConfig entry, UiNode? flyStart)
    {
        var coins = CoinsIn(entry);
        if (coins <= 0)
            return;

        currency.Coins.Add(coins, NotifyType.Notify);
        if (flyStart is not null)
            flights.CoinFlyFrom(flyStart, _hud.CoinFlyTarget, Math.Min(coins, MostFlyingIcons));
    }

    public void GrantOffer(OfferProductConfig offer, int skinId, UiNode? coinsFlyStart, UiNode? gemsFlyStart)
    {
        difficulty.OnOfferBought(offer.Product);
        GrantCoins(offer, coinsFlyStart);
        GrantGems(offer.GemsCount, gemsFlyStart);
        if (skinId >= 0)
            skins.UnlockSkin(skinId);
    }

    private void GrantGems(int gems, UiNode? flyStart)
    {
        if (gems <= 0)
            return;

        currency.Diamonds.Add(gems, NotifyType.Notify);
        if (flyStart is not null)
            flights.GemFlyFrom(flyStart, _hud.GemsFlyTarget, Math.Min(gems, MostFlyingIcons));
    }
}
