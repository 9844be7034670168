/*
 * Checks who eats whom, what the eater gains, and what is left behind. Tests start on an empty
 * field, place bots with chosen scores, bring two slimes together, and then read scores, dropped
 * food and effects. Whether the place is on screen matters throughout, because food and effects
 * behave differently where the player cannot see them.
 */
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Dremmick.Tests;

public sealed class EatingTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnEmptyField();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Food_on_screen_flies_into_a_bite_and_counts_a_moment_later()
    {
        var food = _game.Food.SpawnFood(Vector3.Forward * 0.7f, 5, null, FoodSource.Level);

        _game.Run(0.15f);
        Assert.Equal("Bite", _game.Player.GetCurrentSkinAnimator()!.State);
        // The score rises only when the food arrives, so it is still 1 while the bite is playing.
        Assert.Equal(1, _game.Player.Score);
        // An upper limit just under the starting 0.7 proves that the food has begun to move.
        Assert.InRange(food.Node.Position.Z, 0, 0.69f);

        _game.Run(0.5f);
        Assert.Equal(6, _game.Player.Score);
        Assert.True(food.Node.IsGone);
    }

    [Fact]
    public void Food_off_screen_is_eaten_at_once()
    {
        var bot = _game.PlaceBot(0, 1, SlimeStaging.OffScreen);
        var food = _game.Food.SpawnFood(SlimeStaging.OffScreen, 5, null, FoodSource.Level);

        // Two frames are enough here, with no flight to wait for: 1 and 5 make 6.
        _game.Step(2);

        Assert.Equal(6, bot.Score);
        Assert.True(food.Node.IsGone);
    }

    /// <summary>
    /// A bot needs a strictly higher score to eat the player: 10 against 10 goes to the player, 11
    /// against 10 to the bot.
    /// </summary>
    [Theory]
    [InlineData(10, 9, true)]
    [InlineData(10, 10, true)]
    [InlineData(10, 11, false)]
    public void The_higher_score_eats_and_the_player_wins_a_tie(int playerScore, int botScore, bool playerWins)
    {
        _game.SetScore(playerScore);
        var bot = _game.PlaceBot(0, botScore, Vector3.Forward * 3);

        _game.Touch(bot, _game.Player);

        Assert.Equal((playerWins, !playerWins), (_game.Player.IsAlive, bot.IsAlive));
    }

    [Fact]
    public void Equal_bots_leave_each_other_alone()
    {
        // The tie rule favours the player only, so two bots with 10 each both survive.
        var one = _game.PlaceBot(0, 10, SlimeStaging.OffScreen);
        var other = _game.PlaceBot(1, 10, SlimeStaging.OffScreen + Vector3.Forward * 5);

        _game.Touch(one, other);

        Assert.True(one.IsAlive && other.IsAlive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_victim_turns_into_food_of_its_colour_and_bursts_only_where_it_is_seen(bool onScreen)
    {
        _game.SetScore(200);
        var place = onScreen ? Vector3.Forward * 5 : SlimeStaging.OffScreen;
        var eater = _game.PlaceBot(0, 150, place);
        var victim = _game.PlaceBot(1, 100, place + Vector3.Forward * 4);
        // Held from before the death, so that the victim's effect and material can still be
        // examined after it.
        var references = victim.SlimeReferenceHolder;

        victim.TeleportTo(place + Vector3.Right);
        _game.RunUntil(() => !victim.IsAlive);

        var worth = (int)references.SlimeConfig.AmountOfFoodToScoreDependency.Evaluate(100);
        // The eater gets a seventh at once, rounded down, and the rest lies on the ground. A worth
        // of 20 would give 2 to the eater and 18 in food, so nothing is lost to rounding.
        Assert.Equal(150 + worth / 7, eater.Score);
        Assert.Equal(worth - worth / 7, _game.DroppedFood.Sum(food => food.Score));
        Assert.All(
            _game.DroppedFood,
            food => Assert.Same(references.SkinnedMeshRenderer.Material, food.FoodReferenceHolder.Renderer.Material)
        );
        Assert.Equal(onScreen, references.MergeFx.IsAlive);
        Assert.DoesNotContain(victim, _game.InPlay.ActiveSlimes);

        _game.Run(3);
        // An effect that was played removes its node when it is over. One that was never played
        // leaves its node where it is.
        Assert.Equal(onScreen, references.MergeFx.Node.IsGone);
    }

    [Fact]
    public void Splats_lie_at_heights_of_their_own_and_leave_the_rules_luck_alone()
    {
        // The twin gets the same bots but no deaths. Both games have then made the same random
        // draws, unless dying makes some of its own.
        using var twin = TestGame.OnEmptyField();
        var places = new[] { Vector3.Forward * 5, Vector3.Forward * 9 };
        foreach (var game in new[] { twin, _game })
        foreach (var (index, place) in places.Index())
            game.PlaceBot(index, 10, place);
        var victims = _game.Bots[..places.Length];

        foreach (var victim in victims)
            victim.RequireModule<SlimeScore>().Kill();

        var heights = victims.Select(victim => victim.SlimeReferenceHolder.MergeFx.Node.Position.Y).ToArray();
        Assert.All(heights, height => Assert.InRange(height, 0.001f, 0.01f));
        // Two splats at the same height would lie in one plane where they overlap.
        Assert.NotEqual(heights[0], heights[1]);
        // The next value matches the twin's only if the splat heights were not drawn from the
        // generator that the rules use.
        Assert.Equal(twin.World.Chance.Value(), _game.World.Chance.Value());
    }

    [Fact]
    public void Food_dropped_in_a_corner_lands_inside_the_walls()
    {
        var level = _game.Resolve<LevelConfig>();
        // The corner is 15 units from two walls, so food scattered around it could easily land
        // outside.
        var corner = new Vector3(level.HalfSize - 15, 0, level.HalfSize - 15);
        var eater = _game.PlaceBot(0, 3000, corner);
        var victim = _game.PlaceBot(1, 2000, corner / 2);

        _game.Touch(victim, eater);

        Assert.NotEmpty(_game.DroppedFood);
        Assert.All(_game.DroppedFood, food => Assert.True(level.IsInside(food.Node.Position)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Immortality_lasts_a_second_unless_it_was_switched_on_by_hand(bool byHand)
    {
        var bot = _game.PlaceBot(0, 50, Vector3.Forward * 4);
        var immortality = _game.Player.RequireModule<ImmortalCooldownModule>();
        // The bot has 50 against the player's 1, so only immortality can save the player from the
        // touch.
        immortality.Enable();
        if (byHand)
            immortality.SetImmortalManually(true);

        _game.Touch(bot, _game.Player);
        Assert.True(_game.Player.IsAlive);

        // The bot is moved away while the second runs out, so that the next touch is a new
        // contact.
        bot.TeleportTo(Vector3.Forward * 4);
        _game.Run(1);
        _game.Touch(bot, _game.Player);
        Assert.Equal(byHand, _game.Player.IsAlive);
    }
}
