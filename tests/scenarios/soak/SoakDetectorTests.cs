/*
 * Checks that the soak run notices the faults it exists to find, by causing them on purpose.
 * Sabotage breaks a running game through Soak's Meddle hook and expects a failing exit code and a
 * message, while Leaks feeds a GrowthWatch directly, one sample a round. In both tables the key is
 * the text that the complaint must contain, and the theories take their cases from those keys, so
 * a new entry is tested without further work.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Tests;

public sealed class SoakDetectorTests
{
    private const int Seed = 3;

    private static readonly Dictionary<string, Action<HeadlessGame>> Sabotage = new()
    {
        ["Broken on purpose"] = _ => Tweens.After(0, () => throw new InvalidOperationException("Broken on purpose")),
        ["A balance is negative"] = game => game.Resolve<CurrencyController>().Diamonds.Add(-1, NotifyType.Mute),
        ["No press leads out"] = game =>
        {
            // Closes both ways on, the arena under the middle of the screen and the screen's
            // controls. Each call then uses up a tenth of the watch's patience, so the game has to
            // be stuck over several calls before it is reported.
            game.World.Canvases.TargetAt(Display.Size / 2)?.Active = false;
            game.Screen.Controls().ForEach(control => control.Active = false);
            game.StepFor(RoundWatch.Patience / 10);
        },
        ["behind another screen"] = game =>
        {
            // Shows the loading screen over a running round, and only if it is not up already.
            if (game.IsShown(ScreenNames.Round) && !game.IsShown("Loading"))
                game.Resolve<LoadingScreenController>().Show();
        },
        ["The round paid"] = game => game.Resolve<CurrencyController>().Coins.Add(0, NotifyType.Mute),
        ["Progress changed over a relaunch"] = game =>
        {
            // A crash loses the gem that came after the last save, and quitting loses them all.
            if (game.Resolve<GameProperties>().FinishedRoundCount > 0)
                game.Resolve<GameEvents>().Disable += () => Preferences.SetString("Currency", "");
            game.Resolve<CurrencyController>().Diamonds.Add(1, NotifyType.Mute);
        },
    };

    /// <summary>
    /// Each action leaves one more thing behind whenever it is called. The name with angle brackets
    /// is part of the one the compiler gives to the field behind Numbers, and a new list each time
    /// makes a new listener.
    /// </summary>
    private static readonly Dictionary<string, Action> Leaks = new()
    {
        ["nodes"] = () => _ = new Node("Left over"),
        ["tweens"] = () => Tweens.After(float.MaxValue, () => { }),
        ["Hoard.<Numbers>"] = () => World.Current.Shared<Hoard>().Numbers.Add(0),
        ["AppState.FocusChanged"] = () => Application.FocusChanged += new List<bool>().Add,
    };

    public static TheoryData<string> Faults => [.. Sabotage.Keys];
    public static TheoryData<string> Growths => [.. Leaks.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_broken_game_fails_the_run_and_its_seed_is_named(string complaint)
    {
        var output = new StringWriter();

        var exitCode = new Soak(Seed, Rounds: 1) { Meddle = Sabotage[complaint] }.Run(output);

        Assert.Equal(1, exitCode);
        Assert.StartsWith($"seed {Seed} FAILED", output.ToString());
        Assert.Contains(complaint, output.ToString());
    }

    [Theory]
    [MemberData(nameof(Growths))]
    public void One_leak_a_round_is_noticed_and_named(string name)
    {
        using var run = new HeadlessWorld();
        var watch = new GrowthWatch(run.World);
        // Stops one sample short of a verdict. The watch may only be in doubt by then, and the
        // sample taken in the assertion below is the one that must throw.
        for (var round = 1; round < GrowthWatch.RoundsToJudge; round++)
        {
            Leaks[name]();
            watch.Sample();
        }

        Assert.True(watch.IsInDoubt);
        Assert.Contains(name, Assert.Throws<SoakFault>(watch.Sample).Message);
    }

    [Fact]
    public void A_pool_that_fills_slowly_and_then_stops_is_no_leak()
    {
        using var run = new HeadlessWorld();
        var watch = new GrowthWatch(run.World);
        for (var round = 0; round < GrowthWatch.RoundsToJudge; round++)
        {
            // Grows for the rounds of one seed and then stays level. None of the samples may
            // throw, although the count never goes down again.
            if (round < Soak.RoundsPerSeed)
                Leaks["nodes"]();
            watch.Sample();
        }

        Assert.False(watch.IsInDoubt);
    }

    [Fact]
    public void An_ended_game_that_is_still_held_is_noticed()
    {
        var held = new object();

        Assert.Throws<SoakFault>(() => GrowthWatch.CheckCollected([new(held)], patience: TimeSpan.Zero));
        // Keeps the object reachable until the check is over. Without this the collector could
        // take it early, and there would be nothing to notice.
        GC.KeepAlive(held);
    }

    private sealed class Hoard
    {
        public List<int> Numbers { get; } = [];
    }
}
