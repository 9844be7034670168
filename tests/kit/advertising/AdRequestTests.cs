/*
 * Checks that requests for ads are answered, spaced out and retried as they should be, by playing
 * the whole game headlessly with a simulated ad service. Most tests first call WaitForBothFormats
 * so that a rewarded ad and an interstitial are ready, then ask for ads and end them with WatchAd
 * or CloseAd. Callbacks made by Hear write each answer to _heard, whose order and length show that
 * none came twice or out of turn.
 */
using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.Runtime;

namespace Dremmick.Tests;

public sealed class AdRequestTests
{
    private readonly List<string> _heard = [];

    [Theory]
    [InlineData("watched", "event True, rewarded True, interstitial True")]
    [InlineData("closed early", "event False, rewarded False, interstitial True")]
    [InlineData("ads_disabled", "rewarded True, interstitial False")]
    [InlineData("inter_ads_disabled", "event True, rewarded True, interstitial False")]
    [InlineData("no ads bought", "event True, rewarded True, interstitial False")]
    [InlineData("nothing loads", "event False, rewarded False, interstitial False")]
    [InlineData("display fails", "event False, rewarded False, interstitial False")]
    [InlineData("not started", "event False, rewarded False, interstitial False")]
    public void Every_request_is_answered_once_and_the_game_runs_on(string situation, string answers)
    {
        // The situation's name becomes a remote config key, which is how "ads_disabled" and
        // "inter_ads_disabled" take effect. The other situations are brought about by the code
        // below.
        using var game = new HeadlessGame(new() { ServicesJson = $$"""{"remoteConfig": {"{{situation}}": true} }""" });
        game.Step(3);
        game.Ads.FailsLoads = situation == "nothing loads";
        game.Ads.FailsDisplays = situation == "display fails";
        if (situation != "not started")
            WaitForBothFormats(game.RunUntilGameScene());
        if (situation == "no ads bought")
            game.Resolve<NoAdsState>().TurnOn();

        var ads = game.Resolve<DremmickAdsManager>();
        ads.OnRewardedShownEvent += Hear("event");
        ads.ShowRewardedForRevive(Hear("rewarded"));
        SeeAnyAdOut();
        ads.ShowDefaultInterstitial(Hear("interstitial"));
        SeeAnyAdOut();

        Assert.Equal(answers, string.Join(", ", _heard));

        // Ends an ad if one is showing. Time and sound must be stopped exactly while it shows, and
        // must run again a second later. Closing early costs the reward, but still counts as shown
        // for an interstitial.
        void SeeAnyAdOut()
        {
            game.Step(2);
            Assert.Equal((game.IsAdShown, game.IsAdShown), (Time.Scale == 0, Audio.Paused));
            if (game.IsAdShown && situation == "closed early")
                game.CloseAd();
            else if (game.IsAdShown)
                game.WatchAd();

            game.Run(1);
            Assert.Equal((1, false, false), (Time.Scale, Audio.Paused, game.IsAdShown));
        }
    }

    [Fact]
    public void Requests_made_under_an_ad_are_refused_and_leave_its_reward_alone()
    {
        using var game = WaitForBothFormats(HeadlessGame.Launch());
        var ads = game.Resolve<DremmickAdsManager>();
        ads.ShowRewardedUpgrade("magnet", Hear("first"));
        // The reward is earned but the ad is still open, so "first" has not been answered yet.
        game.RunUntil(() => game.IsShown("Reward earned"));

        ads.ShowRewardedForRevive(Hear("second"));
        ads.ShowIdleInterstitial(Hear("third"));
        game.CloseAd();

        Assert.Equal(["second False", "third False", "first True"], _heard);
        // The refused requests must not replace the placement of the running ad or add an
        // impression.
        Assert.Single(
            game.Logged,
            line => line.Message.Contains("Ad Impression") && line.Message.Contains("UPGRADE_MAGNET")
        );
    }

    [Fact]
    public void A_caller_that_fails_or_wants_no_answer_does_not_disturb_the_next()
    {
        using var game = WaitForBothFormats(HeadlessGame.Launch());
        game.ExpectsExceptions = true;
        var ads = game.Resolve<DremmickAdsManager>();

        ads.ShowDefaultInterstitial(null);
        // Refused at once, because the interstitial that was asked for without a callback is still
        // open.
        ads.RewardedMultiplier(Hear("meanwhile"));
        game.WatchAd();
        ads.RewardedMultiplier(_ => throw new InvalidOperationException());
        game.WatchAd();
        ads.ShowDefaultInterstitial(Hear("afterwards"));
        game.WatchAd();

        Assert.Equal(["meanwhile False", "afterwards True"], _heard);
    }

    [Fact]
    public void Failing_loads_are_tried_ever_more_rarely_until_one_succeeds()
    {
        using var game = new HeadlessGame(
            new() { FramesPerSecond = 20, ServicesJson = """{"remoteConfig": {"inter_ads_disabled": true} }""" }
        );
        game.Step(3);
        var failures = new List<double>();
        game.Ads.FailsLoads = true;
        game.Ads.Reports(AdFormat.Rewarded).LoadFailed += _ => failures.Add(Time.Now);

        game.RunUntil(() => failures.Count == 9, withinSeconds: 200);
        game.Ads.FailsLoads = false;

        // Nine failures have eight gaps between them: the wait doubles from 1 second and stays at
        // 64. They add up to 191 seconds, within the 200 allowed, and the next try comes inside
        // the 65 below.
        Assert.Equal([1, 2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (a, b) => Math.Round(b - a)));
        game.RunUntil(game.Resolve<DremmickAdsManager>().RewardedIsLoaded, withinSeconds: 65);
    }

    [Fact]
    public void Switching_ads_off_takes_the_banner_down_for_good_once_the_purchase_has_reported()
    {
        using var game = HeadlessGame.Launch();
        game.RunUntil(() => game.IsShown("Ad banner"));
        var noAds = game.Resolve<NoAdsState>();

        // The callback must run when the state is already on but before the banner goes; the
        // banner is gone once TurnOn returns.
        noAds.TurnOn(() => Assert.True(noAds.IsOn && game.IsShown("Ad banner")));
        Assert.False(game.IsShown("Ad banner"));

        using var again = game.Relaunch();
        // Waiting for a rewarded ad shows that ads are up and running in the new run, so the
        // missing banner is not just late.
        again.RunUntil(again.Resolve<DremmickAdsManager>().RewardedIsLoaded);
        Assert.False(again.IsShown("Ad banner"));
        Assert.Equal(1, again.Resolve<DremmickAdsManager>().BannerHeight);
    }

    [Fact]
    public void Default_interstitials_keep_their_distance_from_each_other_and_from_rewarded_ads()
    {
        using var game = WaitForBothFormats(HeadlessGame.Launch());
        var cadence = game.Resolve<InterstitialController>();
        // A refusal is told by the return value alone; the callback is not called, which is why
        // only "due" is heard at the end.
        Assert.False(cadence.TryShowDefaultInterstitial(Hear("too soon")));

        game.Run(5);
        Assert.True(cadence.TryShowDefaultInterstitial(Hear("due")));
        game.WatchAd();
        game.Run(20);
        Assert.False(cadence.TryShowDefaultInterstitial(Hear("after an interstitial")));

        game.Resolve<DremmickAdsManager>().RewardedMultiplier(null);
        game.WatchAd();
        game.Run(20);
        // About 40 seconds have passed since the interstitial but only 20 since the rewarded ad,
        // and that one holds it back.
        Assert.False(cadence.TryShowDefaultInterstitial(Hear("after a reward")));
        Assert.Equal(["due True"], _heard);
    }

    [Fact]
    public void An_idle_interstitial_comes_only_after_a_stretch_without_a_touch()
    {
        var options = new GameOptions { ServicesJson = """{"remoteConfig": {"idle_inter_cap": 5}}""" };
        using var game = WaitForBothFormats(HeadlessGame.Launch(options));
        // WaitForBothFormats stopped this countdown, so it has to be started again.
        game.Resolve<InterstitialController>().StartCountdownToIdleInterstitial();

        game.Run(4);
        // The touch starts the 5 seconds afresh. After 4 + 4 seconds there is still no ad, and one
        // more second brings it.
        game.Tap(new Vector2(5, 5));
        game.Run(4);
        Assert.False(game.IsAdShown);

        game.RunUntil(() => game.IsAdShown, withinSeconds: 1.2f);
    }

    // The first interstitial is only asked for 25 seconds in.
    private static HeadlessGame WaitForBothFormats(HeadlessGame game)
    {
        // Otherwise an idle interstitial could open during the wait and use up the ad that the
        // test needs.
        game.Resolve<InterstitialController>().StopCountdownToIdleInterstitial();
        game.Run(26);
        return game;
    }

    private Action<bool> Hear(string what) => answer => _heard.Add($"{what} {answer}");
}
