/*
 * Chooses what a bot goes after and remembers it. A hunting bot first tries the slime at the head
 * of the candidates; if that is too big, or the bot is not hunting, MostRewarding weighs
 * everything in the surroundings.
 */
namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>Picks a bot's prey: the richer and the nearer, the better.</summary>
public sealed class NearestEatableBotModule(SlimeController bot)
{
    private const float TurningRoom = 1.3f;
    private const float AheadDegrees = 80;
    private const float OversightChance = 0.1f;

    private Node? _lastTarget;

    public bool PlayerIgnoreModeActive { get; private set; }
    public bool PlayerHuntModeActive { get; private set; }
    public bool IsHunting => PlayerHuntModeActive && !PlayerIgnoreModeActive;

    public void SetPlayerIgnoreMode(bool ignore) => PlayerIgnoreModeActive = ignore;

    public void SetPlayerHuntMode(bool enable) => PlayerHuntModeActive = enable;

    /// <summary>Whether anything is worth going for, and if so the way to it.</summary>
    public bool TargetFound(Surroundings around, out Vector3 way)
    {
        way = default;
        if (((IsHunting ? FirstSlimeIfSmaller(around) : null) ?? MostRewarding(around)) is not { } target)
            return false;

        _lastTarget = target.Transform;
        way = (target.Position - bot.Transform.Position).Normalized;
        return true;
    }

    private Eatable? FirstSlimeIfSmaller(Surroundings around)
    {
        // Without any slime Find returns a default value, so IsSlime is tested again below.
        var first = around.Candidates.Find(static candidate => candidate.IsSlime);
        return first.IsSlime && first.Score < bot.HighestScore ? first : null;
    }

    private Eatable? MostRewarding(Surroundings around)
    {
        var (position, forward) = (bot.Transform.Position, bot.Transform.Forward);
        // At a scale of 1 on each axis the length is 1.73 and the reach about 2.25. Food 2 away at
        // 120 degrees is left alone; at 3 away it may be chosen.
        var reach = TurningRoom * bot.Transform.LocalScale.Length();
        DebugDraw.DrawSphere(position, reach, Color.White);

        Eatable? best = null;
        var bestValue = 0f;
        foreach (var candidate in around.Candidates)
        {
            if (candidate.IsSlime && candidate.Score >= bot.HighestScore)
                continue;

            var offset = candidate.Position - position;
            // A score of 4 at distance 2 is worth 1, a score of 9 at distance 6 only 0.25, so the
            // nearer one wins.
            var value = candidate.Score / offset.LengthSquared();
            // Written as a negation so that NaN, from a zero score at distance zero, is skipped
            // too.
            if (!(value > bestValue) || SkipTargetRandomly())
                continue;

            // A bot would circle for ever around food that lies close behind it.
            var isFood = !candidate.IsSlime && !candidate.IsBooster;
            if (!isFood || offset.Length() > reach || offset.AngleTo(forward) <= AheadDegrees)
                (best, bestValue) = (candidate, value);
        }

        return best;
    }

    /// <summary>
    /// The pattern binds before the &amp;&amp;, so a candidate is overlooked only while the bot has
    /// no living target from before.
    /// </summary>
    private bool SkipTargetRandomly() => _lastTarget is null or { IsGone: true } && Chance.Value() < OversightChance;
}
