/*
 * Drives a round through three phases: Menu, Playing and Finishing. A joystick press starts play,
 * and expired time, the player's death or a cheat's reload stops it and hands a list of ending
 * steps to the strategy runner. Those steps get callbacks that lead either back into play, by
 * extra time or a revive, or to Restart, which clears the arena and returns to the menu.
 * Initialize must run first, since it subscribes to the events that move the phases.
 */
using Quorrel.Games.Zintar.Runtime.Level.LevelEndStrategy;
using Quorrel.Games.Zintar.Runtime.Slime;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Conducts the rounds: from the menu into play, through the steps that end a round, and back.</summary>
public interface LevelController : Initializable, PerFrame, IDisposable;

public sealed class LevelControllerImpl(
    RoundArena arena,
    RoundScreens screens,
    RoundEndings endings,
    Intermission intermission,
    LevelCheats cheats,
    SlimesGeneralController slimes,
    SessionRating rating,
    DifficultyController difficulty,
    TimerFactory timers,
    RoundDuration roundDuration,
    AutoSaver autoSaver
) : LevelController
{
    private readonly Timer _timer = timers.Create();
    private readonly StrategyRunner _strategyRunner = new();
    private Phase _phase;
    /// <summary>
    /// Handed to the death ending, so that it can tell a first death from one after a revive.
    /// Restart clears it.
    /// </summary>
    private bool _revived;
    /// <summary>
    /// Handed to each time-over ending: 0 at the first expiry of a round, 1 after one extra time.
    /// </summary>
    private int _extraTimeGainedCount;

    private enum Phase
    {
        Menu,
        Playing,

        /// <summary>A list of steps is running, and nothing may start another.</summary>
        Finishing,
    }

    public void Initialize()
    {
        intermission.CountSession();
        EngineSetUp.InitializeEngine();
        screens.ShowLabels();
        arena.SetUpSceneEnvironment();
        arena.Populate();

        _timer.Expired += TimerOnExpired;
        slimes.PlayerSlimeDead += OnPlayerEaten;
        screens.Joystick.Pressed += OnJoystickPressed;
        rating.Updated += ShowRatings;
        screens.ShowMenu();

        intermission.BeginFirst();
        cheats.SetUp(Reload);
    }

    public void Dispose()
    {
        _timer.Expired -= TimerOnExpired;
        slimes.PlayerSlimeDead -= OnPlayerEaten;
        screens.Joystick.Pressed -= OnJoystickPressed;
        rating.Updated -= ShowRatings;
    }

    public void Tick()
    {
        _timer.Tick();
        if (_phase != Phase.Menu)
            screens.Game.SetTimer(_timer.SecondsLeft);
    }

    private void ShowRatings() => screens.Game.SetRatings(rating.SortedByRating);

    private void OnJoystickPressed(PointerEvent pointer)
    {
        // TryEnd is asked only in the menu, and when it refuses, the press does nothing.
        if (_phase == Phase.Menu && intermission.TryEnd())
            StartSession();
    }

    private void StartSession()
    {
        screens.ShowRound();
        // The countdown is set before UnpauseSession, which hands the timer to the slimes and
        // resumes it.
        _timer.StartCountdown(roundDuration.Duration);
        UnpauseSession();
        screens.Game.SetBoss(slimes.BossSlime);
        arena.LaunchBoosters();
    }

    private void UnpauseSession()
    {
        _phase = Phase.Playing;
        slimes.StartPlay(_timer);
        rating.StartTracking();
        _timer.Resume();
    }

    // The bots play on behind the screens that follow.
    private void PauseSession()
    {
        slimes.StopPlay();
        BeginFinishing();
    }

    private void StopSession()
    {
        slimes.StopGame();
        BeginFinishing();
    }

    private void BeginFinishing()
    {
        // Set before tracking and the timer stop, so that an event raised by them finds the phase
        // closed to a second ending.
        _phase = Phase.Finishing;
        rating.StopTracking();
        _timer.Stop();
    }

    private void TimerOnExpired()
    {
        if (_phase != Phase.Playing)
            return;

        StopSession();
        arena.ShieldPlayerForTimeOver();
        screens.SetJoystickEnabled(false);
        rating.ForceUpdate();
        _strategyRunner.Run(endings.TimeOver(_timer, _extraTimeGainedCount, OnRequestExtraTime, Restart));
    }

    private void OnRequestExtraTime()
    {
        _extraTimeGainedCount++;
        // Counterpart of the StopGame in StopSession. A revive goes without it, because death
        // calls only StopPlay.
        slimes.ContinueGame();
        UnpauseSession();
        arena.ReleasePlayerForExtraTime();
        screens.SetJoystickEnabled(true);
    }

    private void OnPlayerEaten()
    {
        if (_phase == Phase.Finishing)
            return;

        arena.LosePlayer();
        PauseSession();
        screens.HideRound();
        // Tracking has stopped by now, so the standings are refreshed once more by hand before the
        // ending runs.
        rating.ForceUpdate();
        _strategyRunner.Run(endings.Death(_revived, OnRevived, Restart));
    }

    private void OnRevived()
    {
        _revived = true;
        difficulty.OnRevive();
        // The player is brought back before UnpauseSession starts play again.
        arena.RevivePlayer();
        UnpauseSession();
        screens.ShowRound();
        screens.ShowLabels();
    }

    private void Reload()
    {
        if (_phase == Phase.Finishing)
            return;

        PauseSession();
        _strategyRunner.Run(endings.Reload(Restart));
    }

    private void Restart(CallbackFinishHandle curtain)
    {
        // After a boss fight this is the runner, with whatever the lane did to its score.
        intermission.CountRound(slimes.PlayerSlime.HighestScore);
        arena.Clear();
        // StartTracking is called on this same object in the next round, so its Dispose must leave
        // it usable.
        rating.Dispose();
        screens.HideAll();

        (_phase, _revived, _extraTimeGainedCount) = (Phase.Menu, false, 0);
        screens.ShowMenu();
        screens.ShowLabels();
        screens.SetJoystickEnabled(true);
        // The curtain is finished by the callback once the ground is laid, and the lines below do
        // not wait for that.
        arena.SetUpSceneEnvironment(onGroundLaid: curtain.DoFinish);
        arena.Repopulate();
        intermission.PrepareNextRound();
        Resources.UnloadUnused();

        intermission.TryInterstitial();
        // Comes after Repopulate, because restoring the boosters needs the next round's player.
        arena.RestoreBoosters();
        intermission.MakeOffers();
        autoSaver.ForceSave();
    }
}
