/*
 * Checks buying upgrades in the menu with coins or an ad, the limit at the top grade, and the
 * grades a skin lends. Tests tap the real speed button in a launched game, then read the currency,
 * the upgrade controller and the stored preferences. Expected prices and multipliers come from
 * UpgradeTuning, so retuning does not break them.
 */
using Dremmick.Content;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Shop;

namespace Dremmick.Tests;

public sealed class UpgradeTests
{
    private static readonly GradeConfig Speed = UpgradeTuning.Upgrades.SpeedGrade;

    [Fact]
    public void The_exact_price_buys_a_grade_that_is_saved_at_once_and_the_next_costs_an_ad()
    {
        using var game = Menus.Launch();
        var coins = game.Resolve<CurrencyController>().Coins;
        var speed = game.Resolve<SlimeUpgradesController>().SpeedUpgrade;
        // Exactly the price is added, so a purchase that demanded more than the price would fail,
        // and the balance afterwards is 0.
        coins.Add(Speed.GradeStartPrice, NotifyType.Notify);

        game.Tap("Speed upgrade");

        Assert.Equal((0, Speed.GradeStartPrice + Speed.GradePriceStep), (coins.Amount, speed.PriceOfNext));
        Assert.Equal(
            """{"SpeedGrade":1,"LevelGrade":0,"MagnetGrade":0,"FoodGrade":0}""",
            Preferences.GetString("SlimeUpgrades")
        );

        game.Tap("Speed upgrade");
        // With no coins left, the second tap leads to an ad. Closing it early must not give the
        // grade.
        game.CloseAd();
        Assert.Equal(1, speed.Grade);

        // The closed ad is used up, so the test waits for another to load before tapping again.
        game.RunUntil(game.Resolve<DremmickAdsManager>().RewardedIsLoaded);
        game.Tap("Speed upgrade");
        game.WatchAd();
        Assert.Equal(2, speed.Grade);
    }

    /// <summary>
    /// An empty purse would otherwise lead to an ad and a full one to a purchase, so the two
    /// balances cover both ways a press could go wrong.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1_000_000)]
    public void At_the_top_grade_a_press_takes_no_coins_and_shows_no_ad(int balance)
    {
        // With two dollar signs, only doubled braces insert a value; the single outer ones stay as
        // part of the JSON.
        using var game = Menus.LaunchWithStored("SlimeUpgrades", $$"""{"SpeedGrade":{{Speed.MaxGrade}}}""");
        var coins = game.Resolve<CurrencyController>().Coins;
        coins.Add(balance, NotifyType.Notify);

        game.Tap("Speed upgrade");
        // Half a second gives an ad time to appear, so that its absence means something.
        game.Run(0.5f);

        Assert.Equal((balance, false), (coins.Amount, game.IsAdShown));
        Assert.Equal(Speed.MaxGrade, game.Resolve<SlimeUpgradesController>().SpeedUpgrade.Grade);
    }

    [Theory]
    [InlineData(5, 10, 0, 0)]
    [InlineData(9, 0, 20, 0)]
    [InlineData(3, 0, 0, 20)]
    [InlineData(10, 0, 0, 0)]
    public void A_skin_lends_grades_without_raising_a_price(int skin, int speed, int level, int food)
    {
        using var game = Menus.Launch();
        var (upgrades, values) = (game.Resolve<SlimeUpgradesController>(), UpgradeTuning.Upgrades);
        var prices = upgrades.SummaryCost;

        game.Resolve<SkinShopBoostersController>().SetSkinId(skin);

        // In a fresh game no grade has been bought, so the multiplier comes from the skin alone:
        // skin 5 lends ten speed grades and none of the others.
        Assert.Equal(speed * values.SpeedGrade.Multiplier, upgrades.SpeedUpgrade.CurrentMultiplier);
        Assert.Equal(level * values.InitialLevelGrade.Multiplier, upgrades.LevelUpgrade.CurrentMultiplier);
        Assert.Equal(food * values.FoodGrade.Multiplier, upgrades.FoodUpgrade.CurrentMultiplier);
        // Prices were noted before the skin was set; lent grades must not count as bought ones, or
        // the next grade would cost more.
        Assert.Equal(prices, upgrades.SummaryCost);
    }
}
