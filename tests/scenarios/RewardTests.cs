/*
 * Checks what a finished round pays: plain or multiplied, saved at once, shown on the counters and
 * paid a single time. The test framework creates a new instance for each case, so the constructor
 * brings every case to the same point, a declined revive offer with a score of 60. The reward
 * noted there in _plain is the measure for the coins in the tests, and Dispose ends the game.
 */
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Tests;

public sealed class RewardTests : IDisposable
{
    private readonly TestGame _game = TestGame.InRound();
    private readonly int _plain;

    public RewardTests()
    {
        _game.SetScore(60);
        _game.GetEaten();
        _plain = _game.PlainReward;
        _game.Tap("Revive offer/No thanks");
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    public void An_ad_multiplies_the_coins_by_the_sector_under_the_pointer(int sector, int multiplier)
    {
        // Starts at -1, which is no sector, so that sector 0 cannot match before the pointer has
        // really entered it.
        var current = -1;
        _game.Resolve<RewardScreenController>().SectorChanged += entered => current = entered;
        _game.Tap("Final rating/Continue");
        // Both conditions must hold in the same frame, since the pointer moves on. With sector 1,
        // for example, the payment is three times _plain.
        _game.RunUntil(() => current == sector && _game.Screen.CanTap("Multiply"));

        _game.Tap("Multiply");
        _game.WatchAd();
        _game.RunUntilMenu();

        Assert.Equal(multiplier * _plain, _game.Coins);
    }

    [Fact]
    public void An_ad_closed_early_pays_the_plain_reward()
    {
        _game.Tap("Final rating/Continue");
        _game.Tap("Multiply");
        _game.CloseAd();
        _game.RunUntilMenu();

        Assert.Equal(_plain, _game.Coins);
    }

    [Fact]
    public void The_reward_is_saved_at_once_and_reaches_the_counters_with_the_icons()
    {
        _game.Resolve<SessionReward>().AddRewardedGem(3);

        _game.TakeReward();
        // The saved text already holds the coins while both counters still read 0, so the saving
        // does not wait for the icons.
        Assert.Contains($"{_plain}", Preferences.GetString("Currency"));
        Assert.Equal(("0", "0"), Counters());

        _game.Run(1.1f);
        Assert.Equal(($"{_plain}", "3"), Counters());

        _game.RunUntilMenu();
        _game.StartRound();
        // Another round is lost to show that the 3 gems are not paid out a second time.
        _game.LoseRound();
        Assert.Equal(3, _game.Gems);

        (string, string) Counters() => (_game.TextOf("HUD/Coins"), _game.TextOf("HUD/Gems"));
    }

    [Theory]
    [InlineData("Reward/No thanks")]
    [InlineData("Multiply")]
    public void Double_clicks_pay_once(string second)
    {
        _game.TapAtOnce("Final rating/Continue", "Final rating/Continue");
        _game.TapAtOnce("Reward/No thanks", second);

        _game.RunUntilShown("Menu", neverShowing: "Ad card");

        // A finished-round count of 1 shows that the doubled press did not close the round twice
        // either.
        Assert.Equal((_plain, 1), (_game.Coins, _game.Properties.FinishedRoundCount));
    }
}
