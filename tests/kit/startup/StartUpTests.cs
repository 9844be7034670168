using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Packages.Build.Scripts;

namespace Dremmick.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void With_no_settings_no_launch_waits_and_only_the_first_is_a_first_session()
    {
        using var first = HeadlessGame.Launch();
        Assert.True(first.Resolve<FirstSessionController>().IsFirstSession);
        Assert.Single(first.Logged, line => line.Message.Contains("First Launch"));
        // Has to come before the relaunch, because the clock it reads is shared and not a property
        // of the game passed in.
        AssertSmoothStart(first);

        using var second = first.Relaunch();
        Assert.False(second.Resolve<FirstSessionController>().IsFirstSession);
        Assert.DoesNotContain(second.Logged, line => line.Message.Contains("First Launch"));
        AssertSmoothStart(second);
        // The report holds one JSON object per line, so counting matching lines counts events.
        Assert.Single(
            File.ReadLines(Report(second, "app-analytics")),
            line => line.Contains("\"name\":\"ab_test_ready\"")
        );

        // Smooth means that the game scene was reached within a second of real time and that
        // nothing above or below Info was logged.
        static void AssertSmoothStart(HeadlessGame game)
        {
            Assert.InRange(Time.RealNow, 0, 1);
            Assert.DoesNotContain(game.Logged, line => line.Level != LogLevel.Info);
        }
    }

    [Theory]
    [InlineData(true, "android-distribution")]
    [InlineData(false, "local")]
    public void Only_a_distribution_build_carries_a_manifest(bool distribution, string target)
    {
        using var game = HeadlessGame.Launch(new() { IsDistribution = distribution });
        var manifest = game.Resolve<CloudBuildManifest>();

        Assert.Equal((target, distribution), (manifest.CloudBuildTargetName, manifest.IsDistributionBuild()));
        // The container and the factory share one manifest, so a change to how either obtains it
        // must keep them on the same instance.
        Assert.Same(manifest, CloudBuildManifestFactory.Create());
    }

    /// <summary>
    /// The back end fails in two ways, by throwing from the dependency check and by reporting
    /// itself unavailable, and both must end in the same faulted states.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_back_end_the_game_starts_on_its_built_in_values(bool throws)
    {
        var options = new GameOptions
        {
            ServicesJson = """{"remoteConfig": {"round_duration": 30}}""",
            ReplaceServices = bind => bind.Value<Backend>(new BrokenBackend(throws)),
        };
        using var game = new HeadlessGame(options) { ExpectsExceptions = true }.RunUntilGameScene();
        var status = game.Resolve<BackendStatus>();

        Assert.Equal(
            (BackendInitState.Faulted, RemoteConfigState.Faulted, ""),
            (status.BackendInitState, status.RemoteConfigState, status.UserPseudoId)
        );
        // The settings offer a round of 30, but with remote config faulted that value is not used
        // and the built-in 75 stands.
        Assert.Equal(75, game.Resolve<RemoteConfig>().RoundDuration);
    }

    [Fact]
    public void A_slow_fetch_holds_the_first_launch_for_five_seconds_and_is_announced_when_it_comes()
    {
        var slow = new SlowRemoteConfig();
        using var game = HeadlessGame.Launch(new() { ReplaceServices = bind => bind.Value<RemoteConfigService>(slow) });
        // The wait of five seconds comes on top of an ordinary start, which takes less than one,
        // hence the range.
        Assert.InRange(Time.RealNow, 5.5, 6);
        var heard = new List<bool>();
        game.Resolve<RemoteConfig>().OnRemoteConfigFetchedAndActivated += heard.Add;

        // Completes the fetch that start-up gave up waiting for. The few frames after it give the
        // result time to reach the listeners.
        slow.Fetch.SetResult(true);
        game.Step(3);

        Assert.Equal([true], heard);
    }

    [Fact]
    public void With_no_settings_both_requests_are_answered_without_being_sent()
    {
        using var game = HeadlessGame.Launch();

        // No frame is run between the request and the check, so the answer must be there when
        // Request returns.
        Assert.True(game.Resolve<ConsentStatusService>().Request().IsDone);
        Assert.True(game.Resolve<TestDeviceService>().Request().IsDone);
    }

    [Fact]
    public void Start_up_sets_the_engine_up_for_a_game_played_with_one_finger()
    {
        using var game = HeadlessGame.Launch();

        Assert.Equal(
            (60, 0, false, false),
            (
                Application.TargetFrameRate,
                Application.VerticalSyncCount,
                Application.MultiTouch,
                Application.ScreenMaySleep
            )
        );
    }

    [Fact]
    public void Reports_that_cannot_be_written_never_reach_the_game_as_an_error()
    {
        using var folder = new TemporaryFolder();
        // A plain file takes the name the reports folder needs, so the folder cannot be created.
        File.WriteAllText(folder.PathOf("reports"), "a file where the folder should be");

        var game = HeadlessGame.Launch(new() { DataFolder = folder.Path });
        // Closing the game first puts anything logged during shutdown into the check as well. The
        // log must then hold a single entry that is not Info, however many reports failed.
        game.Dispose();

        Assert.Equal(LogLevel.Warning, Assert.Single(game.Logged, line => line.Level != LogLevel.Info).Level);
    }

    [Fact]
    public void No_key_unit_id_or_token_reaches_the_log_or_the_reports()
    {
        using var folder = new TemporaryFolder();
        // Every key has the same value, so one search at the end covers them all.
        const string Keys = """
            {"adsKey": "secret", "rewardedUnitId": "secret", "bannerUnitId": "secret", "interstitialUnitId": "secret",
             "productAnalyticsKey": "secret", "attributionKey": "secret"}
            """;
        var game = HeadlessGame.Launch(
            new()
            {
                DataFolder = folder.Path,
                ServicesJson = Keys,
                IsDistribution = false,
            }
        );
        // Fetched while the game is still alive, as the container is not used after the block
        // below disposes of it.
        var token = TokenOf(game.Resolve<Installation>());
        using (game)
        {
            // Plays a rewarded ad to its end, so that the code which handles unit ids and revenue
            // has run before the output is searched.
            var ads = game.Resolve<DremmickAdsManager>();
            game.RunUntil(ads.RewardedIsLoaded);
            ads.RewardedMultiplier(null);
            game.WatchAd();
        }

        var reports = string.Concat(Directory.GetFiles(folder.PathOf("reports")).Select(File.ReadAllText));
        // Proves that the ad did reach the reports. Without this the searches below could pass on
        // empty files.
        Assert.Contains("ad_impression", reports);
        Assert.Contains("ad revenue", reports);
        var written = reports + string.Concat(game.Logged) + File.ReadAllText(folder.PathOf("preferences.json"));
        Assert.DoesNotContain("secret", written);
        Assert.DoesNotContain(token, written);
    }

    /// <summary>
    /// Blocks until the token is there, so the task must be able to finish without another frame
    /// being run.
    /// </summary>
    private static string TokenOf(Installation installation) => installation.FetchToken(forceRefresh: false).Result;

    private static string Report(HeadlessGame game, string service) =>
        Path.Combine(game.DataFolder, "reports", $"{service}.jsonl");

    /// <summary>
    /// Cloud services fail in both variants. The flag only chooses whether the dependency check
    /// throws before returning a task or returns a finished one that says Unavailable.
    /// </summary>
    private sealed class BrokenBackend(bool throws) : Backend
    {
        public Task StartCloudServices(string environment) => throw new IOException();

        public Task<BackendAvailability> CheckDependencies() =>
            throws ? throw new IOException() : Task.FromResult(BackendAvailability.Unavailable);
    }

    /// <summary>
    /// The fetch stays pending until a test completes Fetch, which puts the moment of its arrival
    /// in the test's hands. It brings no values: Values is empty and Read gives the same blank
    /// answer for any key.
    /// </summary>
    private sealed class SlowRemoteConfig : RemoteConfigService
    {
        public TaskCompletionSource<bool> Fetch { get; } = new();
        public IReadOnlyDictionary<string, string> Values { get; } = new Dictionary<string, string>();

        public Task RegisterDefaults(IReadOnlyDictionary<string, object> defaults) => throw new IOException();

        public Task<bool> FetchAndActivate() => Fetch.Task;

        public string Read(string key) => "";
    }
}
