/*
 * Plays the tour's rounds by steering, tapping and waiting in a fixed order. The first round runs
 * through PlayArena, TakeExtraTime, FightBoss and CollectPrizes, each starting where the one
 * before stopped; GetEaten, LoseDuel and EarnSkin each play a round of their own. Player, one
 * RoundPlayer shared by the rounds, drives the arena, and a new LanePilot drives each lane. Where
 * the Stagehand calls stand among the steps decides how a round ends.
 */
using Dremmick.Content;
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Slime;
using static Dremmick.Playtest.ScreenNames;

namespace Dremmick.Playtest;

// Four rounds: one that is won, one lost in the arena, one lost to the boss, and one that completes a skin.
public sealed partial class Tour
{
    private RoundPlayer Player => field ??= new RoundPlayer(_game.World);

    private void PlayArena()
    {
        StartRound();
        Steer(seconds: 4);
        Stop("play-early");

        var lying = _game.Resolve<InLevelBoosterSpawner>().SpawnedBoosters;
        foreach (var kind in new[] { "speed", "magnet", "shield" })
        {
            // The collection is fetched once and looked at again here, so the wait relies on its
            // being updated in place. It also keeps lying[0] from being read while there is
            // nothing in it.
            Await(kind, () => lying.Count > 0, Steer);
            Stagehand.PutInPlayersWay(lying[0].Node);
            Steer(seconds: 0.3f);
            Stop($"pickup-{kind}");
            Stagehand.HandOver(lying);
            Steer(seconds: 1.5f);
            Stop($"with-{kind}");
        }

        Steer(seconds: 15);
        Stop("play-late");
        SteerToLastSeconds();
        Steer(seconds: 1.2f);
        Stop("last-seconds");
    }

    private void TakeExtraTime()
    {
        // The boss is far ahead at the first end of the arena, where the offer is awaited, and put
        // within reach after the second, ready for FightBoss. The ad is stepped through by hand
        // because stops are made before it is closed.
        Stagehand.PutBossFarAhead();
        SteerToEndOfArena();
        StopAt("Extra time offer", "extra-time");
        Tap(ExtraTime);
        StopAt(AdCard, "rewarded-ad");
        Await("the ad's end", () => !_game.IsShown(AdCountdown));
        Stop("rewarded-ad-end", after: 0.4f);
        Tap(CloseAd);
        Await(Round, () => Player.IsInArena);
        SteerToEndOfArena();
        Stagehand.PutBossWithinReach();
    }

    private void FightBoss()
    {
        StopAt("Time over", "time-over", after: 0.95f);
        StopAt("Boss banner", "boss-banner");
        StopAt(RunnerControls.Name, "lane-start", after: 0.3f);
        var pilot = new LanePilot(_game.World);
        foreach (var stop in new[] { "lane-early", "lane-middle", "lane-late" })
        {
            During(seconds: 2.2f, () => pilot.Steer());
            Stop(stop);
        }

        RunToFinish(pilot);
        Stop("duel", after: 1.2f);
        StopAt("Victory", "victory", after: 1.4f);
    }

    private void CollectPrizes()
    {
        StopAt("Boss skin offer", "boss-skin");
        Tap(DeclineBossSkin);
        StopAt("Final rating", "standings", after: 1.5f);
        Tap(CloseStandings);
        StopAt("Reward", "reward-skin-progress", after: 2);
        Tap(PlainReward);
        Stop("flying-coins", after: 0.5f);
        StopAt(Curtain, "transition", after: 0.5f);
        StopAt(AdCard, "interstitial-ad");
    }

    private void GetEaten()
    {
        Tap("Magnet booster");
        _game.WatchAd();
        Stop("booster-taken", after: Settled);

        StartRound();
        Steer(seconds: 12);
        _game.Release();
        // Steer calls KeepPlayerAlive before each frame, so this must follow the last Steer, and
        // the wait for the bite is given no action that would steer again.
        Stagehand.LetPlayerDie();
        Stagehand.SetBotOnPlayer();
        Await("the bite", () => !Player.IsInArena);
        Stop("eaten", after: 0.2f);
        StopAt("Revive offer", "revive");
        Tap(DeclineRevive);
        StopAt("Final rating", "standings-lost", after: 1.5f);
        Tap(CloseStandings);
        StopAt("Reward", "reward");
        Tap(PlainReward);
        _game.WatchAd();
        StopAt("Starter offer", "starter-pack");
        ReturnToMenu();
    }

    private void LoseDuel()
    {
        PlayUpToLane();
        var pilot = new LanePilot(_game.World);
        // Waits for the first true from Steer. RunToFinish ends at the first false, so without
        // this wait it could return before the lane had begun.
        _game.RunUntil(pilot.Steer, Patience);
        RunToFinish(pilot);
        Stagehand.PutBossFarAhead();
        var runner = _game.Resolve<ActiveSlimesCollection>().PlayerSlime!;
        var isEaten = false;
        runner.GoingToDie += _ => isEaten = true;
        Await("the boss's bite", () => isEaten);
        Stop("duel-lost", after: Settled);
        ReturnToMenu();
    }

    private void EarnSkin()
    {
        Stagehand.LeaveOneWinToASkin();
        PlayUpToLane();
        RunIntoHazard();
        Tap(DeclineBossSkin);
        Tap(CloseStandings);
        Await(RevealedSkin, () => _game.Screen.CanTap(RevealedSkin));
        Stop("skin-reveal", after: Settled);
        Tap(RevealedSkin);
        _game.WatchAd();
        Stop(LastStop, after: 0.6f);
    }

    private void RunIntoHazard()
    {
        // The pilot's Aim captures this variable itself, so setting it to true below turns the
        // same pilot from seeking hazards to LanePilot.Safely.
        var isHurt = false;
        var reckless = new LanePilot(_game.World)
        {
            Aim = (lane, piece) => piece is Hazard hazard && !isHurt ? hazard.Middle : LanePilot.Safely(lane, piece),
        };
        _game.RunUntil(reckless.Steer, Patience);
        var runner = _game.Resolve<ActiveSlimesCollection>().PlayerSlime!;
        // A score below the highest reached shows the hit, as 90 would after a peak of 100. Steer
        // returning false also ends the wait, so a lane without a hit does not use up Patience.
        _game.RunUntil(() => !reckless.Steer() || runner.Score < runner.HighestScore, Patience);
        isHurt = true;
        Stop("lane-damage", after: 0.2f);
        RunToFinish(reckless);
    }

    private void StartRound()
    {
        Tap(ScreenNames.Joystick);
        Await(Round, () => Player.IsInArena);
    }

    private void PlayUpToLane()
    {
        StartRound();
        SteerToLastSeconds();
        Stagehand.PutBossWithinReach();
        SteerToEndOfArena();
    }

    private void ReturnToMenu() => Player.PlayUntil(() => Player.IsInMenu, () => _game.Step());

    private void Steer()
    {
        Stagehand.KeepPlayerAlive();
        if (Player.IsInArena)
            Player.Tick();
    }

    private void Steer(float seconds) => During(seconds, Steer);

    private void SteerToLastSeconds() => Await("the last seconds", () => _game.IsShown("Big timer"), Steer);

    private void SteerToEndOfArena()
    {
        Await("the end of the round", () => !Player.IsInArena, Steer);
        // Steer stops ticking Player once the arena is left, so a pointer still held down then
        // would stay down into the next screen.
        _game.Release();
    }

    private void RunToFinish(LanePilot pilot) => _game.RunUntil(() => !pilot.Steer(), Patience);

    private void During(float seconds, Action beforeEachFrame)
    {
        // The time is checked before the action and the step, so zero seconds runs neither.
        for (var end = Time.RealNow + seconds; Time.RealNow < end; _game.Step())
            beforeEachFrame();
    }
}
