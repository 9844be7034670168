/*
 * Gives the boss fight scenarios a common way to reach the lane and to look into the fight.
 * AtTheStart plays a short arena round to its end, sets both scores and waits for the lane's
 * controls, after which a test can run the lane with an aim such as Recklessly. The extension
 * members read and drive a TestGame as if they were its own.
 */
using Dremmick.Content;
using Quorrel.Games.Zintar.Runtime.BossFight;
using Quorrel.Games.Zintar.Runtime.BossFight.Runner;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Dremmick.Tests;

/// <summary>The moves that the boss fight's scenarios share.</summary>
internal static class Fights
{
    /// <summary>Stops as the lane's controls appear.</summary>
    public static TestGame AtTheStart(int lane = 0, int player = 100, int boss = 250, float framesPerSecond = 60)
    {
        var game = TestGame.InMenu(seconds: TestGame.ShortRound, options: new() { FramesPerSecond = framesPerSecond });
        // Set before the round is played, because this count picks the lane. It goes up once a
        // lane has been shown.
        game.Properties.RunnerShowCount = lane;
        game.RunOutOfTime(player, boss);
        game.RunUntilShown(RunnerControls.Name);
        return game;
    }

    /// <summary>Into every hazard, and through the worst gates.</summary>
    public static float? Recklessly(Lane lane, LanePiece piece) =>
        piece switch
        {
            GateRow row => row.MiddleOf(Array.IndexOf(row.Values, row.Values.Min())),
            Hazard hazard => hazard.Middle,
            _ => null,
        };

    extension(TestGame game)
    {
        public SlimeController Boss => game.Slimes.BossSlime;
        public bool WasWon => game.Resolve<BossFightController>().WasPlayerWon;

        /// <summary>The gates that have not been passed.</summary>
        public List<MultiplierReferenceHolderComponent> OpenGates =>
            [.. game.World.Scenes.Find(BossArena.Name)!.GetInBranch<MultiplierReferenceHolderComponent>()];

        // Matches any part of a message, so the results keep the whole text, including words such
        // as win or lose.
        public List<string> Reported(string name) =>
            [.. game.Logged.Select(entry => entry.Message).Where(message => message.Contains(name))];

        public void RunOutOfTime(int player, int boss)
        {
            game.StartRound();
            game.Stagehand.KeepPlayerAlive();
            game.RunUntilShown("Time over");
            // Scores are replaced only after time has run out, so whatever was eaten during the
            // round does not count.
            game.Player.RequireModule<SlimeScore>().StartOver(player);
            game.Boss.RequireModule<SlimeScore>().StartOver(boss);
        }
    }
}
