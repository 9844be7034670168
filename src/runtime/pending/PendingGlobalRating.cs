/*
 * Accepts a score from its caller and drops it without effect.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Pending;

/// <summary>Keeps no score.</summary>
public sealed class PendingGlobalRating : GlobalRatingController
{
    public void AddPlayerScore(int score) { }
}
