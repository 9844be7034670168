using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Tests;

public sealed class QuietFrameTests
{
    private const int Seed = 2;

    /// <summary>Long enough for the engine's pools and lists to have reached their size.</summary>
    private const int WarmUpFrames = 10 * 60;
    private const int WatchedFrames = 30 * 60;

    [Fact]
    public void A_frame_in_which_nothing_is_eaten_spawned_or_relabelled_allocates_nothing()
    {
        // The same round twice, since code that runs for the first time in a process may allocate.
        QuietFrames();
        var quiet = QuietFrames();

        Assert.InRange(quiet.Count, WatchedFrames / 4, WatchedFrames);
        Assert.DoesNotContain(quiet, frame => frame.Bytes > 0);
    }

    private static List<(int Frame, long Bytes)> QuietFrames()
    {
        using var game = TestGame.InRound(Seed);
        game.Stagehand.KeepPlayerAlive();
        var pilot = new Autopilot(game.World, Seed);
        List<(int Frame, long Bytes)> quiet = [];

        var before = Fingerprint(game);
        for (var frame = -WarmUpFrames; frame < WatchedFrames; frame++)
        {
            pilot.Tick();
            var bytes = Allocations.During(() => game.Step());
            var after = Fingerprint(game);
            if (frame >= 0 && after == before)
                quiet.Add((frame, bytes));
            before = after;
        }

        return quiet;
    }

    /// <summary>Changes with every piece of food, pickup, slime, score and text that the round shows.</summary>
    private static int Fingerprint(TestGame game)
    {
        var hash = new HashCode();
        hash.Add((game.Food.SpawnedFood.Count, game.Food.SpawnedFood.Keys.Sum()));
        hash.Add(game.Resolve<InLevelBoosterSpawner>().SpawnedBoosters.Count);
        foreach (var (id, slime) in game.InPlay.ActiveSlimesMap)
            hash.Add((id, slime.RequireModule<SlimeScore>().ScoreFloat));

        var ui = game.Resolve<UiReferenceHolder>();
        ScreenReferenceHolder[] screens = [ui.GameScreenReferenceHolder, ui.SlimesInfoScreenReferenceHolder];
        foreach (var node in screens.SelectMany(screen => screen.Canvas.Node.Branch()))
            hash.Add(node.Get<Label>()?.Text);
        return hash.ToHashCode();
    }
}
