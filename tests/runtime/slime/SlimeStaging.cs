using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Slime;

namespace Dremmick.Tests;

/// <summary>Arranges slimes in the real game, so that a test sees one rule at a time.</summary>
public static class SlimeStaging
{
    /// <summary>Inside the walls, and far from anything that the camera sees.</summary>
    public static readonly Vector3 OffScreen = new(150, 0, -150);

    extension(TestGame game)
    {
        public ActiveSlimesCollection InPlay => game.Resolve<ActiveSlimesCollection>();
        public FoodSpawner Food => game.Resolve<FoodSpawner>();

        public List<FoodModel> DroppedFood =>
            [.. game.Food.SpawnedFood.Values.Where(food => food.FoodSource == FoodSource.Slime)];

        /// <summary>The menu, where nothing moves, with no food and the bots lined up out of the way.</summary>
        public static TestGame OnEmptyField()
        {
            var empty = TestGame.InMenu();
            empty.Food.DisableAutoSpawn();
            foreach (var food in empty.Food.SpawnedFood.Values.ToList())
                empty.Food.DeleteWithDelay(food, 0);
            foreach (var (index, bot) in empty.Bots.Index())
                bot.TeleportTo(new Vector3(-200 + 20 * index, 0, 200));
            empty.Run(0.1f);
            return empty;
        }

        /// <summary>Returns once the bot has its size and the camera has had its say on whether it is seen.</summary>
        public SlimeBotController PlaceBot(int index, int score, Vector3 position)
        {
            var bot = (SlimeBotController)game.Bots[index];
            bot.SetScore(score);
            bot.TeleportTo(position);
            game.Run(0.6f);
            return bot;
        }

        public void Touch(SlimeController slime, SlimeController other)
        {
            slime.TeleportTo(other.Transform.Position + Vector3.Right / 2);
            game.Step(3);
        }
    }

    extension(SlimeController slime)
    {
        public Vector3 Velocity => slime.SlimeReferenceHolder.Rigidbody.Velocity;
        public bool IsAlive => slime.Transform.Active;
    }
}
