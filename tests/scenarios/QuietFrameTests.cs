using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Dremmick.Tests;

public sealed class QuietFrameTests
{
    /// <summary>Long enough for the engine's pools and lists to have reached their size.</summary>
    private const int WarmUpFrames = 10 * 60;
    private const int WatchedFrames = 30 * 60;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_frame_in_which_nothing_is_eaten_spawned_or_relabelled_allocates_nothing(int seed)
    {
        using var game = TestGame.InRound(seed);
        game.Player.RequireModule<ImmortalCooldownModule>().SetImmortalManually(true);
        var pilot = new Autopilot(game.World, seed);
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

        Assert.Fail(quiet.Count + " " + string.Join(" ", quiet.Where(frame => frame.Bytes > 0)));
    }

    /// <summary>Changes with every object made or destroyed, every text, every score and every piece of food taken.</summary>
    private static int Fingerprint(TestGame game)
    {
        var hash = new HashCode();
        foreach (var node in game.World.Scenes.Nodes())
            hash.Add((node.Id, node.Get<Label>()?.Text));
        foreach (var slime in game.InPlay.ActiveSlimes)
            hash.Add(slime.RequireModule<SlimeScore>().ScoreFloat);
        hash.Add(game.Food.SpawnedFood.Count);
        return hash.ToHashCode();
    }
}
