/*
 * Runs the boss fight as one step of the round's end, driven by events. Execute shows the banner,
 * whose Middle event hides the enemies and prepares the fight, and whose ScreenHidden event sets
 * it moving. FightFinished then completes the step, and OnExit stops the fight and drops that
 * subscription.
 */
using Quorrel.Games.Zintar.Runtime.BossFight;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Level.LevelEndStrategy;

/// <summary>Swaps the arena for the boss fight behind the time-over banner, and waits for the fight to end.</summary>
public sealed class BossFightStrategy(
    BossFightController bossFight,
    ScreenController screens,
    SlimesGeneralController slimes,
    InLevelBoosterSpawner pickupSpawner
) : StrategyBase
{
    private const float BannerDelay = 0.2f;

    private readonly CancellationTokenSource _cancellation = new();

    public override void Execute()
    {
        pickupSpawner.GameStopped();
        bossFight.FightFinished += Complete;

        var timeOver = screens.Show<TimeOverScreenController>();
        timeOver.Middle += PrepareFight;
        timeOver.ScreenHidden += StartFight;
    }

    public override void OnExit()
    {
        // Ends the delay in AnnounceBoss, which could otherwise show the boss screen after this
        // step is over.
        _cancellation.Cancel();
        bossFight.StopFight();
        bossFight.FightFinished -= Complete;
    }

    private void PrepareFight(TimeOverScreenController timeOver)
    {
        timeOver.Middle -= PrepareFight;
        slimes.HideAllEnemies();
        bossFight.PrepareBossFight(slimes.PlayerSlime, slimes.BossSlime);
        screens.GetScreen<GameScreenController>().Hide();
        // Not awaited, so the handler returns at once and BossFightScreen follows 0.2 seconds
        // later.
        AnnounceBoss().Forget();
    }

    private async Task AnnounceBoss()
    {
        await Wait.Seconds(BannerDelay, _cancellation.Token);
        screens.Show<BossFightScreen>();
    }

    private void StartFight(TimeOverScreenController timeOver)
    {
        timeOver.ScreenHidden -= StartFight;
        bossFight.Move();
    }
}
