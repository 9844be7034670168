/*
 * Shows the review as a coroutine if the player won the boss fight, and completes when it has run.
 */
using System.Collections;
using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.SDK;
using Quorrel.Games.Zintar.Runtime.BossFight;

namespace Quorrel.Games.Zintar.Runtime.Level.LevelEndStrategy;

/// <summary>Asks for a review after every won boss fight.</summary>
public sealed class RateUsStrategy(BossFightController bossFight, SingletonRoutineHost routines, ReviewService reviews)
    : StrategyBase
{
    public override void Execute()
    {
        // Both branches have to reach Complete, as the steps behind this one wait for it; without
        // a win that happens at once.
        if (bossFight.WasPlayerWon)
            routines.SendRoutine(AskThenComplete());
        else
            Complete();
    }

    private IEnumerator AskThenComplete()
    {
        yield return RateUsUtils.ShowReview(reviews);
        Complete();
    }
}
