/*
 * Translates the two answers of the revive controller into the two ends of a step, and listens
 * only while the step runs.
 */
using Quorrel.Games.Zintar.Runtime.Level.TimeIsOver;

namespace Quorrel.Games.Zintar.Runtime.Level.LevelEndStrategy;

/// <summary>Makes the revive offer. Taking it returns to the round.</summary>
public sealed class ProposeReviveStrategy(ReviveController revive, Action onRevive) : StrategyBase
{
    public override void Execute()
    {
        revive.Revived += ReturnToRound;
        revive.Skipped += Complete;
        revive.ProposeRevive();
    }

    public override void OnExit()
    {
        revive.Revived -= ReturnToRound;
        revive.Skipped -= Complete;
    }

    private void ReturnToRound()
    {
        // Runs before the cancel, which detaches this step and ends the whole run.
        onRevive();
        CancelTheRest();
    }
}
