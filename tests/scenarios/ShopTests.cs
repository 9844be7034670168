/*
 * Buys everything the shop sells through a Customer, who owns the game, answers the store's dialog
 * and can crash or come back. The tests compare the customer's belongings and the purchase
 * statistics before and after, and look at which bundles remain on sale. OpenShop must come before
 * a tile is bought, while Remove ads is pressed in the menu, with the shop closed. Each test case
 * gets its own customer, which Dispose ends.
 */
using System.Globalization;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Shop;

namespace Dremmick.Tests;

public sealed class ShopTests : IDisposable
{
    private readonly Customer _customer = new();

    private TestGame Game => _customer.Game;
    private IReadOnlyList<IAPPurchase> Purchases => Game.Resolve<IAPPurchaseStatistics>().IAPPurchases;

    public void Dispose() => _customer.Dispose();

    [Theory]
    [InlineData("Small coin pack", "$0.99", 4, 0, false)]
    [InlineData("Medium coin pack", "$2.99", 15, 0, false)]
    [InlineData("Big coin pack", "$6.99", 40, 0, false)]
    [InlineData("No ads bundle", "$5.99", 16, 20, false)]
    [InlineData("Permanent starter pack", "$4.99", 6, 10, true)]
    [InlineData("Power bundle", "$9.99", 45, 50, true)]
    public void A_confirmed_purchase_is_granted_once_and_outlives_a_crash(
        string tile,
        string price,
        int upgrades,
        int gems,
        bool skin
    )
    {
        // Coin amounts are sold as a multiple of the upgrades' present summary cost, so the
        // expected sum is worked out from the game: the small pack gives 4 times that cost.
        var coins = upgrades * Game.Resolve<SlimeUpgradesController>().SummaryCost;
        OpenShop();
        Assert.Equal(price, Game.TextOf($"{tile}/Buy"));
        // N0 with the invariant culture groups thousands by commas, as in 12,345. EndsWith leaves
        // room for something in front of the number.
        Assert.EndsWith(coins.ToString("N0", CultureInfo.InvariantCulture), Game.TextOf($"{tile}/Amount"));

        _customer.Buy($"{tile}/Buy");
        Game.Tap("Store/Confirm");
        Game.Run(2);

        var bought = _customer.Belongings;
        Assert.Equal((coins, gems, skin), (bought.Coins, bought.Gems, bought.Skin != 0));
        Assert.Equal(1, Assert.Single(Purchases).Count);
        _customer.CrashAndComeBack();
        // Equal belongings after the crash mean that the purchase was neither lost nor granted
        // again.
        Assert.Equal(bought, _customer.Belongings);
    }

    [Fact]
    public void A_cancelled_or_failed_request_grants_nothing_and_leaves_the_buttons_working()
    {
        // Noted before the first attempt, so the single comparison below covers the three
        // cancelled requests and the failed one together.
        var before = _customer.Belongings;
        _customer.Buy("Remove ads", answer: "Cancel");
        OpenShop();
        _customer.Buy("Power bundle/Buy", answer: "Cancel");
        _customer.Buy("Small coin pack/Buy", answer: "Cancel");

        Game.Store.FailsPurchases = true;
        Game.Tap("Small coin pack/Buy");
        Game.Run(1);
        Assert.Equal(before, _customer.Belongings);
        Assert.Empty(Purchases);

        Game.Store.FailsPurchases = false;
        _customer.Buy("Small coin pack/Buy");
        _customer.Buy("Power bundle/Buy");
        Game.Tap("Shop/Close");
        _customer.Buy("Remove ads");
        // The three different products bought above are counted in one entry, so it must reach 3
        // and the earlier attempts must have left no trace in it.
        Assert.Equal(3, Purchases[0].Count);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("No ads")]
    [InlineData("No ads bundle")]
    [InlineData("Permanent starter pack")]
    public void No_ads_ends_the_banner_and_interstitials_for_good_and_keeps_rewarded_ads(string? tile)
    {
        Game.RunUntilShown("Ad banner");
        if (tile is not null)
            OpenShop();
        // Null stands for the button in the menu; the other cases name a tile in the shop.
        _customer.Buy(tile is null ? "Remove ads" : $"{tile}/Buy");
        Game.Run(1);
        if (tile is not null)
        {
            // Each product that removes ads takes the offers containing that benefit off sale and
            // leaves these two.
            Assert.Equal(["Starter pack", "Power bundle"], Bundles());
            Game.Tap("Shop/Close");
        }

        // Played once in the same session and once after a crash, to show that the benefit is
        // stored and not just held in memory.
        PlayWithoutForcedAds();
        _customer.CrashAndComeBack();
        PlayWithoutForcedAds();

        void PlayWithoutForcedAds()
        {
            Game.RunUntilMenu();
            Assert.False(Game.IsShown("Remove ads"));
            Game.StartRound();
            Game.GetEaten();
            Game.Tap("Revive offer/No thanks");
            Game.Tap("Final rating/Continue");
            // The player asks for this ad, so it must still play. No other may follow it in the
            // menu.
            Game.Tap("Reward/Multiply");
            Game.WatchAd();
            Game.RunUntilShown("Menu");
            Game.Run(1);
            Assert.False(Game.IsAdShown || Game.IsShown("Ad banner"));
        }
    }

    [Fact]
    public void Closing_the_shop_gives_back_the_pictures_of_its_bundles()
    {
        OpenShop();
        // Without this check the test would also pass if the shop had never held a picture.
        Assert.NotEmpty(Game.HeldImages);

        Game.Tap("Shop/Close");
        Game.Run(1);

        Assert.Empty(Game.HeldImages);
    }

    [Fact]
    public void A_tile_on_its_way_out_cannot_be_bought_again()
    {
        OpenShop();
        _customer.Buy("No ads bundle/Buy");

        var button = Game.Screen.Find("No ads bundle/Buy");
        // Stops as soon as the tile is gone or its button can be pressed again, whichever comes
        // first. Ending with the button shown is the failure.
        Game.RunUntil(() => !button.IsShown || button.Get<Button>()!.Interactable);

        Assert.False(button.IsShown);
    }

    [Fact]
    public void Bundles_offer_different_skins_until_they_run_short_and_leave_with_the_last()
    {
        var (skins, shop) = (_customer.Skins, Game.Resolve<ShopController>());
        // Epic skins come before common ones. ToList fixes the order now, because the purchases
        // below change what is available.
        var forSale = skins.EpicIds.Concat(skins.CommonIds).Where(skins.AvailableForPurchase).ToList();
        OpenShop();
        Assert.Equal([forSale[0], forSale[1], forSale[2]], Offered());

        _customer.Buy("Power bundle/Buy");
        Assert.Equal(forSale[2], skins.PlayerSkinId);
        // The power bundle sold forSale[2], so it moves on to forSale[3] while the other two
        // offers keep theirs.
        Assert.Equal([forSale[0], forSale[1], forSale[3]], Offered());

        Game.Tap("Shop/Close");
        // Leaves a single skin for sale, which all three offers must then share.
        forSale[..^1].ForEach(skins.UnlockSkin);
        OpenShop();
        Assert.Equal([forSale[^1], forSale[^1], forSale[^1]], Offered());

        _customer.Buy("Power bundle/Buy");
        Game.Run(1);
        // With no skin left, the bundles that contain one disappear, and the starter offer must
        // not greet the next launch either.
        Assert.Equal(["No ads", "No ads bundle"], Bundles());
        _customer.ComeBack();
        Game.Run(1);
        Assert.False(Game.IsShown("Starter offer"));

        // The order is permanent starter, starter, power, and the expected lists above follow it.
        // Every call asks the shop afresh.
        IEnumerable<int> Offered() =>
            new[] { IAPProduct.StarterOfferPermanent, IAPProduct.StarterOffer, IAPProduct.PowerOffer }.Select(
                shop.GetActualSkinRewardForOffer
            );
    }

    [Theory]
    [InlineData("Open shop")]
    [InlineData("Open skins")]
    [InlineData("Open ranking")]
    [InlineData("Remove ads")]
    public void No_press_starts_a_round_behind_what_a_menu_button_opens(string button)
    {
        Game.Screen.Tap(button);

        _customer.AssertNoRoundStarts();
    }

    private void OpenShop()
    {
        Game.Tap("Open shop");
        // Gives the shop a second to open before its tiles are read or pressed.
        Game.Run(1);
    }

    /// <summary>
    /// The cards share one name, so a bundle is known by the name of the card's parent.
    /// </summary>
    private IEnumerable<string> Bundles() => Game.Screen.Shown("Shop/Card").Select(card => card.Parent!.Name);
}
