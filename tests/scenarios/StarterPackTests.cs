/*
 * Checks when the starter offer appears, that it blocks the menu while it is up, and what it sells
 * before and after no-ads is owned. It is reached in two ways: by finishing an even number of
 * rounds, or by coming back for a later launch. The tests use both and read the offer's texts from
 * the screen.
 */
using Quorrel.Games.Zintar.Runtime.Level;

namespace Dremmick.Tests;

public sealed class StarterPackTests
{
    private const string Offer = "Starter offer";

    [Fact]
    public void It_comes_after_every_second_round_and_no_press_starts_a_round_behind_it()
    {
        using var game = TestGame.InMenu();
        for (var round = 1; round <= 4; round++)
        {
            game.StartRound();
            game.LoseAndTakeReward();
            game.RunUntilShown("Menu");
            // The curtain would cover the joystick too, so it must be gone before a blocked
            // joystick can be blamed on the offer.
            game.RunUntil(() => !game.IsShown("Curtain"));

            // After rounds 2 and 4 the offer is up and the joystick out of reach; after 1 and 3 it
            // is the other way round.
            Assert.Equal(round % 2 == 0, game.IsShown(Offer));
            Assert.Equal(round % 2 != 0, game.Screen.CanTap("Joystick"));
            game.RunUntilMenu();
        }
    }

    [Fact]
    public void It_opens_a_later_launch_and_closes_after_a_cancelled_request()
    {
        using var customer = new Customer();
        customer.ComeBack();
        var before = customer.Belongings;
        customer.AssertNoRoundStarts();

        customer.Buy($"{Offer}/Buy", answer: "Cancel");
        customer.Game.Run(1);

        Assert.False(customer.Game.IsShown(Offer));
        Assert.Empty(customer.Game.HeldImages);
        Assert.Equal(before, customer.Belongings);
        customer.Game.StartRound();
    }

    [Fact]
    public void Once_bought_it_comes_back_as_the_pack_without_no_ads_at_that_packs_price()
    {
        using var customer = new Customer();
        customer.ComeBack();
        var game = customer.Game;
        game.Run(1);
        Assert.Equal(("4.99 USD", "8.98 USD", true), Shown());
        // Looked up before the purchase, which makes this skin unavailable and would move the
        // search on to the next.
        var firstEpic = customer.Skins.EpicIds.First(customer.Skins.AvailableForPurchase);

        customer.Buy($"{Offer}/Buy");
        var bought = customer.Belongings;
        // A second press straight after the purchase must add nothing, which the comparison with
        // bought confirms below.
        game.Tap($"{Offer}/Buy");
        game.RunUntilMenu();
        Assert.Equal((6 * game.Resolve<SlimeUpgradesController>().SummaryCost, 10, firstEpic), bought);
        Assert.Equal(bought, customer.Belongings);
        Assert.False(game.IsShown("Remove ads") || game.IsShown("Ad banner"));

        // With the count set to 1, the next round is the second and brings the offer without
        // another round being played.
        game.Properties.FinishedRoundCount = 1;
        game.StartRound();
        game.LoseAndTakeReward();
        game.RunUntilShown($"{Offer}/Price");
        // The old price is 1.8 times the new one in both packs: 4.99 gives 8.98 and 1.99 gives
        // 3.58.
        Assert.Equal(("1.99 USD", "3.58 USD", false), Shown());

        (string, string, bool) Shown() =>
            (game.TextOf($"{Offer}/Price"), game.TextOf($"{Offer}/Old price"), game.IsShown($"{Offer}/No ads mark"));
    }
}
