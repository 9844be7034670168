/*
 * Counts game time down and polls conditions each time the routine calls MoveNext, until one of
 * them ends the wait. The outcome is kept in ExhaustionReason, which callers read afterwards to
 * learn what happened. Reset restores the full time and clears the reason, so one instance can be
 * waited on again.
 */
using System.Collections;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

/// <summary>Why a <see cref="WaitUntilForSeconds"/> ended.</summary>
public enum ExhaustionReason
{
    NotExhausted = 0,
    Time = 1,
    SuccessfulTask = 2,
    FaultedTask = 3,
    /// <summary>
    /// Predicate1 to Predicate9 must stay consecutive, as FirstConditionMet adds an index to
    /// Predicate1: index 2 gives 4 + 2 = 6, Predicate3.
    /// </summary>
    Predicate1 = 4,
    Predicate2 = 5,
    Predicate3 = 6,
    Predicate4 = 7,
    Predicate5 = 8,
    Predicate6 = 9,
    Predicate7 = 10,
    Predicate8 = 11,
    Predicate9 = 12,
}

/// <summary>Holds a routine until one of up to nine conditions holds, or its game time has run out.</summary>
public sealed class WaitUntilForSeconds(float seconds, params Func<bool>[] conditions) : IEnumerator
{
    private readonly float _seconds = seconds;
    private float _secondsLeft = seconds;

    public ExhaustionReason ExhaustionReason { get; private set; }
    public object? Current => null;

    public bool MoveNext()
    {
        // Once a reason is set, further calls neither count time nor run conditions.
        if (ExhaustionReason == ExhaustionReason.NotExhausted)
        {
            _secondsLeft -= Time.Delta;
            // Time goes first: in the step where it runs out, the conditions are not asked, even
            // if one would hold.
            ExhaustionReason = _secondsLeft <= 0 ? ExhaustionReason.Time : FirstConditionMet();
        }

        return ExhaustionReason == ExhaustionReason.NotExhausted;
    }

    public void Reset() => (_secondsLeft, ExhaustionReason) = (_seconds, ExhaustionReason.NotExhausted);

    private ExhaustionReason FirstConditionMet()
    {
        // Conditions run in the order given and stop at the first that holds, so the earlier one
        // wins a tie.
        var index = Array.FindIndex(conditions, static holds => holds());
        // The highest index allowed is 12 - 4 = 8; -1, for none found, passes and becomes
        // NotExhausted below.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(
            index,
            ExhaustionReason.Predicate9 - ExhaustionReason.Predicate1
        );
        return index < 0 ? ExhaustionReason.NotExhausted : ExhaustionReason.Predicate1 + index;
    }
}
