/*
 * Decides whether a bot must flee and where to. TargetFound looks for a bigger slime within reach,
 * takes the direction straight away from it, bends that towards a refuge if there is one, and now
 * and then replaces it with a random one.
 */
namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>Runs from a bigger slime close by, past something to eat if any lies that way.</summary>
public sealed class DangerBotModule(SlimeController bot)
{
    private const float AlarmReach = 5;
    private const float RefugeDegrees = 35;
    private const float PickupDegrees = 90;
    private const float PanicChance = 0.05f;

    /// <summary>Whether there is a danger, and if so the way to flee.</summary>
    public bool TargetFound(Surroundings around, out Vector3 way)
    {
        way = default;
        var position = bot.Transform.Position;
        if (FindDanger(around, position) is not { } danger)
            return false;

        way = (position - danger.Transform.Position).Normalized;
        if (FindRefuge(around, position, way) is { IsGone: false } refuge)
            way = (refuge.Position - position).Normalized;
        // One time in twenty the bot panics and runs in a random direction, which may even lead
        // towards the danger.
        if (Chance.Value() < PanicChance)
            way = Chance.InsideSphere().Normalized.Plane.OnGround;
        return true;
    }

    private SlimeController? FindDanger(Surroundings around, Vector3 position)
    {
        var radius = bot.SlimeScale.CurrentScale.Length() + AlarmReach;
        DebugDraw.DrawSphere(position, radius, Color.White);
        foreach (var slime in around.Slimes)
        {
            // An equal score is no danger. The first match in the list's order is taken, which
            // need not be the nearest.
            if (slime.Score > bot.Score && Vector3.Distance(slime.Transform.Position, position) <= radius)
                return slime;
        }

        return null;
    }

    private Node? FindRefuge(Surroundings around, Vector3 position, Vector3 away)
    {
        var bestDistance = float.MaxValue;
        foreach (var candidate in around.Candidates)
        {
            var offset = candidate.Position - position;
            if ((candidate.IsSlime && candidate.Score >= bot.Score) || offset.Length() >= bestDistance)
                continue;

            if (away.AngleTo(offset) < (candidate.IsBooster ? PickupDegrees : RefugeDegrees))
                return candidate.Transform;

            // A candidate at the wrong angle still lowers the limit: after one at distance 6 is
            // turned down, one at 9 is passed over unseen, while one at 4 is still tested.
            bestDistance = offset.Length();
        }

        return null;
    }
}
