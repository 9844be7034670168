/*
 * Checks the boosters offered in the menu: how their sizes are written, how long they last and
 * what the coins booster pays. The tests that play do so through a headless game, where losing a
 * round leads to the menu with the offers, and an ad watched to its end grants the booster that
 * was tapped.
 */
using Dremmick.Content;
using Quorrel.Games.Zintar.Runtime.Level;

namespace Dremmick.Tests;

public sealed class BoosterTests
{
    private static readonly BoostersConfigSO Values = BoosterTuning.Boosters;

    /// <summary>
    /// The results lie near six tenths of the prices, but no single rate with plain rounding gives
    /// them all: to the nearest coin, 61 of 100 needs at least 60.5 percent and 90 of 150 less than
    /// 60.4. Check a changed formula against all four rows.
    /// </summary>
    [Theory]
    [InlineData(10, 6)]
    [InlineData(100, 61)]
    [InlineData(150, 90)]
    [InlineData(205, 124)]
    public void The_coins_booster_gives_a_share_of_the_upgrade_prices(int prices, int coins) =>
        Assert.Equal(coins, BoostersControllerImpl.CoinsFor(prices));

    /// <summary>
    /// The decimal sign and the unit vary independently: Brazilian Portuguese has the comma with
    /// SEC, German the comma with SEK.
    /// </summary>
    [Theory]
    [InlineData("en", "X1.5", "15 SEC")]
    [InlineData("de", "X1,5", "15 SEK")]
    [InlineData("ru", "X1,5", "15 СЕК")]
    [InlineData("pt-BR", "X1,5", "15 SEC")]
    [InlineData("ja", "X1.5", "15 SEC")]
    public void The_boosters_write_their_sizes_the_players_way(string locale, string speed, string magnet)
    {
        using var game = TestGame.InRound(options: new() { Locale = locale });
        game.LoseRound();

        Assert.Equal((speed, magnet), (game.TextOf("Speed booster/Size"), game.TextOf("Magnet booster/Size")));
    }

    [Fact]
    public void Boosters_are_offered_from_the_second_menu_on_and_last_one_round()
    {
        using var game = TestGame.InMenu();
        var boosters = game.Resolve<BoostersController>();
        Assert.False(game.IsShown("Boosters"));
        game.StartRound();
        game.LoseRound();

        foreach (var name in new[] { "Magnet booster", "Speed booster", "Level booster" })
        {
            game.Tap(name);
            game.WatchAd();
            Assert.False(game.IsShown(name));
        }

        // Waiting in the menu for longer than the magnet lasts must not use it up, since its time
        // belongs to the round.
        game.Run(Values.MagnetDuration + 1);
        Assert.Equal((5, Values.SpeedMultiplier), Factors());
        Assert.True(game.Player.HighestScore > Values.Level);
        game.StartRound();
        Assert.False(game.IsShown("Boosters"));
        game.LoseRound();

        // The round has spent all three: both factors are back at one and the new player starts
        // from a score of 1.
        Assert.Equal(((1, 1), 1), (Factors(), game.Player.HighestScore));
        Assert.True(game.IsShown("Magnet booster") && game.IsShown("Speed booster") && game.IsShown("Level booster"));

        (float, float) Factors() => (boosters.MagnetSizeMultiplier, boosters.SpeedBoosterMultiplier);
    }

    [Fact]
    public void The_coins_booster_pays_what_it_shows_once_and_saves_it_but_not_for_an_ad_closed_early()
    {
        using var game = TestGame.InRound();
        game.LoseRound();
        var offerBeforeUpgrade = game.TextOf("Coins booster/Size");
        game.Tap("Level upgrade");
        // Read after the upgrade, which changes both the balance and the offer, so the difference
        // measured below is the booster's pay alone.
        var (balance, offer) = (game.Coins, game.TextOf("Coins booster/Size"));
        Assert.NotEqual(offerBeforeUpgrade, offer);

        game.Tap("Coins booster");
        game.CloseAd();
        Assert.Equal(balance, game.Coins);
        // Two presses at the same moment must lead to one ad and one payment. The check after a
        // further second shows that no second ad was waiting.
        game.TapAtOnce("Coins booster", "Coins booster");
        game.WatchAd();

        Assert.Equal(offer, $"+{game.Coins - balance}");
        // No frame runs between the ad and this check, so the payment must be saved as soon as it
        // is made.
        Assert.Contains($"{game.Coins}", Preferences.GetString("Currency"));
        game.Run(1);
        Assert.False(game.IsAdShown);
    }
}
