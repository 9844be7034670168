/*
 * Checks how much food is kept around the player, where it lies, and how the field is swept,
 * refilled and cleared. FoodLayout gives the expected limit, and FoodSpawner holds the live pieces
 * in SpawnedFood. Tests move or grow the player, run the game for a while, and compare the pieces
 * and their nodes with that limit.
 */
using Dremmick.Content;
using Quorrel.Games.Zintar.Runtime.Level;

namespace Dremmick.Tests;

public sealed class FoodTests
{
    [Theory]
    [InlineData(10, 0, 6)]
    [InlineData(10, 1000, 5)]
    [InlineData(10, 5000, 3)]
    [InlineData(50, 0, 31)]
    public void A_bigger_player_is_kept_in_less_food(int laidOut, int highestScore, int kept) =>
        Assert.Equal(kept, FoodLayout.MaxChunkSize(laidOut, highestScore));

    [Fact]
    public void Food_lies_close_on_every_side_of_a_clear_start()
    {
        using var game = TestGame.InMenu();
        var places = PlacesOfFood(game);

        Assert.All(places, place => Assert.InRange(place.Length(), 7, FoodLayout.Reach + 2));
        // Eight headings 45 degrees apart, each accepting food within 30 degrees, overlap and so
        // cover the full circle.
        for (var degrees = 0; degrees < 360; degrees += 45)
        {
            var heading = Quaternion.Euler(0, degrees, 0).Turn(Vector3.Forward);
            Assert.Contains(places, place => place.Length() < 13 && place.AngleTo(heading) < 30);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8000)]
    public void In_a_far_corner_the_field_is_swept_and_refilled_within_the_walls_and_the_refills_stay(int score)
    {
        using var game = new TestGame(new());

        // Counted before the bots come, since one may land on a piece.
        var food = game.RunUntilFirstGameFrame().Resolve<FoodSpawner>();
        var laidOut = food.SpawnedFood.Count;
        game.RunUntilMenu();
        // This piece comes from a slime and lies far from the player. It has to outlive both the
        // sweep and the refill, which is why the later counts are one above the limit.
        var dropped = food.SpawnFood(new Vector3(-900, 0, 0), 5, null, FoodSource.Slime);
        game.SetScore(score);
        game.Player.TeleportTo(new Vector3(230, 0, 230));
        game.Run(6);
        Assert.Equal(score == 1, food.SpawnedFood.Count == 1);

        // At score 1 the sweep leaves just the dropped piece, so the extra crumb makes sure that
        // something is deleted and a refill can follow. The list is copied first because deleting
        // can change the collection being walked.
        foreach (var piece in food.SpawnedFood.Values.Where(piece => piece != dropped).Append(Crumb()).ToList())
            food.DeleteWithDelay(piece, 0.1f);
        game.Run(6);

        var kept = FoodLayout.MaxChunkSize(laidOut, game.Player.HighestScore);
        Assert.Equal(kept + 1, food.SpawnedFood.Count);
        // Counting nodes as well as entries shows that deleted pieces leave no node behind under
        // the shared parent.
        Assert.Equal(kept + 1, dropped.Node.Parent!.Children.Count);
        Assert.All(PlacesOfFood(game), place => Assert.True(LevelTuning.Level.IsInside(place)));

        FoodModel Crumb() => food.SpawnFood(Vector3.Zero, 1, null, FoodSource.Slime);
    }

    [Fact]
    public void Clearing_the_field_takes_even_the_food_that_is_being_swallowed()
    {
        using var game = TestGame.InMenu();
        var food = game.Resolve<FoodSpawner>();
        var swallowed = food.SpawnedFood.Values.First();
        var root = swallowed.Node.Parent!;
        // The five-second delay is still running when the spawner is disposed, so the piece's node
        // is only gone if clearing does not wait for it.
        food.DeleteWithDelay(swallowed, 5);

        food.Dispose();
        game.Step();

        Assert.Empty(food.SpawnedFood);
        Assert.Empty(root.Children);
    }

    private static List<Vector3> PlacesOfFood(TestGame game) =>
        [.. game.Resolve<FoodSpawner>().SpawnedFood.Values.Select(food => food.Node.Position)];
}
