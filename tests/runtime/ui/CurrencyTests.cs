/*
 * Checks that balances reach the HUD and the saved preferences, stay within the range from zero to
 * the largest int, and load from damaged text.
 */
using Quorrel.Games.Zintar.Runtime;

namespace Dremmick.Tests;

public sealed class CurrencyTests
{
    [Fact]
    public void A_muted_change_stays_off_the_hud_but_is_saved()
    {
        using var game = Menus.Launch();
        var currency = game.Resolve<CurrencyController>();

        currency.Diamonds.Add(5, NotifyType.Notify);
        currency.Coins.Add(1250, NotifyType.Mute);
        Assert.Equal(("0", "5"), Hud(game));

        using var again = game.Relaunch().OnFullMenu();
        Assert.Equal(("1.2K", "5"), Hud(again));
        Assert.Equal("""{"CoinsSave":{"Count":1250},"DiamondsSave":{"Count":5}}""", Preferences.GetString("Currency"));
    }

    [Fact]
    public void A_balance_stops_at_nothing_and_at_the_largest_amount()
    {
        using var game = Menus.Launch();
        var coins = game.Resolve<CurrencyController>().Coins;
        List<int> amounts = [];
        coins.AmountChanged += () => amounts.Add(coins.Amount);

        coins.Add(30, NotifyType.Instant);
        coins.Remove(50, NotifyType.Instant);
        coins.Add(int.MaxValue, NotifyType.Instant);
        coins.Add(1, NotifyType.Instant);
        coins.Remove(-1, NotifyType.Instant);

        // 30 - 50 stops at 0, and adding 1 to the largest int does not wrap round. Removing -1
        // would also go past the top, so it leaves the amount as it is. The event still fires for
        // changes that alter nothing, hence five entries.
        Assert.Equal([30, 0, int.MaxValue, int.MaxValue, int.MaxValue], amounts);
    }

    /// <summary>
    /// A null spoils only its own currency, so the other keeps its amount. Text that breaks off
    /// leaves both at zero.
    /// </summary>
    [Theory]
    [InlineData("""{"CoinsSave":null,"DiamondsSave":{"Count":5}}""", "0", "5")]
    [InlineData("""{"CoinsSave":{"Count":7},"DiamondsSave":{"Count":null}}""", "7", "0")]
    [InlineData("""{"CoinsSave":{"Cou""", "0", "0")]
    public void What_cannot_be_read_counts_as_nothing(string stored, string coins, string gems)
    {
        using var game = Menus.LaunchWithStored("Currency", stored);

        Assert.Equal((coins, gems), Hud(game));
    }

    private static (string, string) Hud(HeadlessGame game) => (game.TextOf("HUD/Coins"), game.TextOf("HUD/Gems"));
}
