using Quorrel.Games.Zintar.Runtime.Slime;

namespace Dremmick.Playtest;

/// <summary>Picks the thing in sight that is most worth the way to it.</summary>
public sealed class Appetite(Sight sight)
{
    // In pieces of food. Nobody works scores out while playing: a slime simply looks like more.
    private const float PickupAppeal = 5;
    private const float LeastPreyAppeal = 2;
    private const float MostPreyAppeal = 8;
    private const float DroppedFoodAppeal = 2;

    /// <summary>A slime that is nearly as big may be bigger by the time it is caught.</summary>
    private const float SafeShare = 0.95f;

    /// <summary>What turning right round costs, in the player's radii.</summary>
    private const float AboutTurn = 6;

    private SlimeController _me = null!;
    private Node? _best;
    private float _bestWorth;

    public Node? Choose(SlimeController me)
    {
        (_me, _best, _bestWorth) = (me, null, 0);
        foreach (var food in sight.Food)
            Consider(food.Node, food.Score > 1 ? DroppedFoodAppeal : 1);
        foreach (var pickup in sight.Pickups)
            Consider(pickup.Node, PickupAppeal);
        foreach (var other in sight.Others)
        {
            if ((float)other.Score / me.Score is > 0 and < SafeShare and var share)
                Consider(other.Transform, float.Lerp(LeastPreyAppeal, MostPreyAppeal, share));
        }

        return _best;
    }

    private void Consider(Node thing, float appeal)
    {
        var way = (thing.Position - _me.Transform.Position).Ground;
        var turn = (1 - Vector2.Dot(way.Normalized, _me.Transform.Forward.Ground)) / 2;
        var worth = appeal / (1 + way.Length() / Sight.RadiusOf(_me) + AboutTurn * turn);
        if (worth > _bestWorth)
            (_best, _bestWorth) = (thing, worth);
    }
}
