/*
 * Follows the boss skin from a won fight through the reward screen: progress, reveal, choice, and
 * the return of the roulette. ShowRewardAfterWin sets up the state and opens the screen, after
 * which the tests run the game until a button can be pressed or a panel has gone. The roulette
 * counts as open when either of its buttons can be tapped.
 */
using Quorrel.Games.Zintar.Runtime.Shop;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Tests;

public sealed class SkinProgressTests : IDisposable
{
    private readonly TestGame _game = TestGame.InMenu();

    private BossFightSkinsController BossSkins => _game.Resolve<BossFightSkinsController>();
    private RewardScreenController Reward => _game.Resolve<RewardScreenController>();
    private bool RouletteTakesPresses => _game.Screen.CanTap("Multiply") || _game.Screen.CanTap("Reward/No thanks");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Wins count in thirds: with one earlier win the bar starts at 33% and stops at 66%, and the
    /// stored progress becomes 2.
    /// </summary>
    [Theory]
    [InlineData(0, "0%", "33%")]
    [InlineData(1, "33%", "66%")]
    public void A_win_fills_a_third_and_then_lets_the_roulette_in(int earlierWins, string from, string to)
    {
        ShowRewardAfterWin(earlierWins);
        Assert.Equal(from, _game.TextOf("Percent"));

        _game.RunUntil(() => RouletteTakesPresses);

        Assert.Equal(to, _game.TextOf("Percent"));
        Assert.Equal(earlierWins + 1, _game.Properties.BossFightSkinProgress);
        Assert.True(_game.IsShown("Silhouette") && !_game.IsShown("Reward icons"));
        Assert.Empty(_game.HeldImages);
    }

    /// <summary>
    /// The third win offers skin 19. Only a fully watched ad puts it on, and progress returns to 0
    /// whatever the choice. The next offer is 21 after claiming and 20 after declining.
    /// </summary>
    [Theory]
    [InlineData("watch", 19, 21)]
    [InlineData("close early", 0, 20)]
    [InlineData("pass", 0, 20)]
    public void The_roulette_takes_no_press_until_the_reveal_is_over(string choice, int worn, int offeredNext)
    {
        ShowRewardAfterWin(earlierWins: 2);
        RunWithoutRouletteUntil(() => _game.Screen.CanTap("Pass"));

        _game.Tap(choice == "pass" ? "Pass" : "Claim");
        if (choice == "watch")
            _game.WatchAd();
        else if (choice == "close early")
            _game.CloseAd();
        RunWithoutRouletteUntil(() => !_game.IsShown("Skin reveal"));

        Assert.True(RouletteTakesPresses);
        Assert.True(BossSkins.TryShow(out var next));
        Assert.Equal((worn, offeredNext, 0), (_game.WornSkin, next, _game.Properties.BossFightSkinProgress));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.2f)]
    [InlineData(3)]
    public void Nothing_of_an_interrupted_reveal_is_left_in_the_next_round(float interruptedAfter)
    {
        ShowRewardAfterWin(earlierWins: 2);
        _game.Run(interruptedAfter);
        Reward.Hide();
        BossSkins.Reset();
        _game.Step();

        Reward.Show();
        _game.Run(3);

        // No fight was reported before this second Show, so the usual icons must be back.
        Assert.True(RouletteTakesPresses && _game.IsShown("Reward icons"));
        Assert.False(_game.IsShown("Skin reveal") || _game.IsShown("Skin progress"));
        Assert.Null(_game.Resolve<UiReferenceHolder>().RewardScreenReferenceHolder.SkinUnlockHolder.SkinImage.Sprite);
    }

    [Fact]
    public void With_all_four_skins_owned_a_win_shows_the_usual_icons()
    {
        // These are ids 19 to 22. With them owned, a won fight leaves the progress at 0.
        foreach (var id in Enumerable.Range(19, 4))
            _game.Catalogue.UnlockSkin(id);

        ShowRewardAfterWin(earlierWins: 0);
        _game.Run(1);

        Assert.True(_game.IsShown("Reward icons"));
        Assert.Equal(0, _game.Properties.BossFightSkinProgress);
    }

    private void ShowRewardAfterWin(int earlierWins)
    {
        // Progress has to be set before FightCompleted, which adds this win to it, and the screen
        // opens last so that it shows the result.
        _game.Properties.BossFightSkinProgress = earlierWins;
        BossSkins.FightCompleted(won: true);
        Reward.Show();
    }

    /// <summary>
    /// The end condition is tested first, so the roulette may open in the very frame in which the
    /// wait ends, but in no earlier one.
    /// </summary>
    private void RunWithoutRouletteUntil(Func<bool> over) =>
        _game.RunUntil(() => over() || (RouletteTakesPresses ? throw new("The roulette could be pressed.") : false));
}
