using System.Runtime.CompilerServices;

namespace Dremmick.Playtest;

/// <summary>One installation's hard life: launch after launch on one data folder, all decided by one seed.</summary>
public sealed class Ordeal(int seed, int rounds)
{
    /// <summary>Growth only shows in a long sitting, so every so many seeds have just one.</summary>
    private const int SeedsPerMarathon = 3;

    /// <summary>And every so many play a tester's build, with its cheats.</summary>
    private const int SeedsPerTester = 7;

    private static readonly string[] Locales = ["en", "ru", "de", "es", "fr", "it", "pt", "ja", "ko", "zh", "th"];

    private readonly RandomSource _luck = new(seed);
    private readonly Outcome _outcome = new(seed);
    private readonly List<WeakReference> _endedWorlds = [];
    private DateTime _now = new HeadlessHost().UtcNow;

    /// <summary>Runs after every frame of the game scene, for a test to break the game with.</summary>
    public Action<HeadlessGame>? Meddle { get; init; }

    private bool IsMarathon => seed % SeedsPerMarathon == 0;
    private bool IsTester => seed % SeedsPerTester == SeedsPerTester - 1;

    public Outcome Run()
    {
        using var folder = new TemporaryFolder();
        try
        {
            while (_outcome.Rounds < rounds)
                Sit(folder.Path, IsMarathon ? float.PositiveInfinity : _luck.Range(0f, _luck.OneOf(20, 200, 900)));

            // Only to see that the last sitting's progress is there as well.
            Sit(folder.Path, seconds: 0);
            GrowthWatch.CheckCollected(_endedWorlds, patience: TimeSpan.FromMinutes(2));
        }
        catch (Exception fault)
        {
            _outcome.Fault = fault;
        }

        return _outcome;
    }

    // A frame of its own on the stack, so that nothing here keeps the world alive afterwards.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Sit(string folder, float seconds)
    {
        if (!IsMarathon && _luck.OneIn(5))
            AbandonStartUp(folder);

        using var game = new HeadlessGame(NextLaunch(folder));
        _endedWorlds.Add(new WeakReference(game.World));
        game.RunUntilFirstGameFrame();
        _outcome.Progress?.CheckKeptIn(Progress.Of(game));

        var sitting = new Sitting(game, _luck, _outcome)
        {
            Meddle = Meddle,
            HasCheats = IsTester,
            WatchesGrowth = IsMarathon,
        };
        while (sitting.NeedsMoreRounds || (_outcome.Rounds < rounds && game.World.Time.RealNow < seconds))
            sitting.DoSomething();

        _outcome.Progress = Progress.Of(game);
        if (End(game))
            _outcome.Progress = _outcome.Progress with { Tastes = null };
    }

    private void AbandonStartUp(string folder)
    {
        using var game = new HeadlessGame(NextLaunch(folder));
        var fidget = new Fidget(game, _luck, () => game.Step());
        for (var left = _luck.Range(0, 20); left > 0 && game.World.Scenes.Active.Name != Content.GameScene.Name; left--)
            fidget.Gesture();
        End(game);
    }

    /// <returns>Whether it was a crash. What a cheat gives is not saved at once, so a tester's build never has one.</returns>
    private bool End(HeadlessGame game)
    {
        _now = game.Host.UtcNow + TimeSpan.FromHours(_luck.OneOf(0, 0.1, 30, 9000, -5));
        if (IsTester || _luck.OneIn(2))
        {
            _outcome.Quits++;
            return false;
        }

        game.Crash();
        _outcome.Crashes++;
        return true;
    }

    private GameOptions NextLaunch(string folder) =>
        new()
        {
            Seed = _luck.Seed(),
            DataFolder = folder,
            UtcNow = _now,
            Locale = _luck.OneOf(Locales),
            IsDistribution = !IsTester,
            ServicesJson = Json.Write(
                new
                {
                    consentApplies = _luck.OneIn(3),
                    consentForm = _luck.OneIn(2),
                    remoteConfig = new
                    {
                        round_duration = _luck.OneOf(2, 8, 20, 40, 75),
                        inter_cap = _luck.OneOf(0, 30),
                        idle_inter_cap = _luck.OneOf(4, 30),
                    },
                }
            ),
        };
}
