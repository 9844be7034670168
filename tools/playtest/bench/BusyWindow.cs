using System.Diagnostics;
using Dremmick.Content;
using Dremmick.Desktop;
using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.SceneLoad;
using Quorrel.Games.Zintar.Runtime.Slime;

namespace Dremmick.Playtest;

/// <summary>The real game in its window, played by the autopilot with every screen drawn and its sound mixed.</summary>
internal static class BusyWindow
{
    public const int BusyScore = 500;

    private const int Rounds = 3;
    private const int MostRounds = 10;
    private const int FewestFrames = 1000;

    // A frame does all the work of one in play, however soon the next follows, and every run is the same game.
    private const float FrameSeconds = 1 / 60f;

    /// <summary>Times every frame of the arena from the busy score on.</summary>
    public static Readings Run(string dataFolder)
    {
        HeadStart.Begin();
        var game = new DremmickGame { Settings = ServiceSettings.Load(dataFolder), IsDistribution = true };
        using var window = new GameWindow(Subject.Window with { FrameSeconds = FrameSeconds });
        using var log = new LogFile(dataFolder);
        using var world = new World(
            new WorldOptions
            {
                Host = window,
                DataFolder = dataFolder,
                Scenes = game.DefineScenes(),
                Resources = game.CatalogResources(),
                Listener = log.Write,
            }
        );

        world.Scenes.Load(SceneIndex.Boot);
        while (world.Scenes.Active.Name != GameScene.Name)
            Step();
        Step();

        var (player, slimes) = (new RoundPlayer(world), world.Resolve<SlimesGeneralController>());
        var frames = new List<double>();
        for (var round = 0; round < Rounds; round++)
            player.PlayRound(TimedStep);
        var peak = Subject.PeakMebibytes;

        // The autopilot may have been eaten early every time.
        for (var round = Rounds; round < MostRounds && frames.Count < FewestFrames; round++)
            player.PlayRound(TimedStep);
        return new Readings(peak, [.. frames]);

        void TimedStep()
        {
            var isBusy = player.IsInArena && slimes.PlayerSlime.HighestScore >= BusyScore;
            var start = Stopwatch.GetTimestamp();
            Step();
            if (isBusy)
                frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        void Step()
        {
            if (!window.Step(world))
                throw new BenchException("The window was closed.");
        }
    }
}
