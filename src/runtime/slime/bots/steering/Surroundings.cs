using Quorrel.Games.Zintar.Runtime.Level;

namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>Something that a bot may go for, as it was when the bot looked around.</summary>
public readonly record struct Eatable(
    Node Transform,
    Vector3 Position,
    int Score,
    bool IsSlime = false,
    bool IsBooster = false
);

/// <summary>What lies around a bot. Bots choose one at a time, so they all share one of these.</summary>
public sealed class Surroundings
{
    private const int PickupScore = 15;
    private const int Room = 1024;

    private readonly List<long> _order = new(Room);
    private readonly List<Eatable> _unsorted = new(Room);
    private Vector3 _centre;
    private float _radius;

    /// <summary>In the order in which they entered play, but a hunted one first.</summary>
    public List<SlimeController> Slimes { get; } = new(Room);

    public List<Eatable> Candidates { get; } = new(Room);
    public int FoodCount { get; private set; }

    /// <summary>Empty, and good until the next bot asks.</summary>
    public static Surroundings Of(SlimeController bot, float radius)
    {
        var around = World.Current.Shared<Surroundings>();
        (around._centre, around._radius, around.FoodCount) = (bot.Transform.Position, radius, 0);
        around.Slimes.Clear();
        around.Candidates.Clear();
        DebugDraw.DrawSphere(around._centre, radius, Color.White);
        return around;
    }

    /// <summary>An immortal slime is overlooked.</summary>
    /// <param name="isHunted">Noticed at any distance.</param>
    public void Notice(SlimeController slime, bool isHunted)
    {
        var position = slime.Transform.Position;
        if (!(isHunted || Reaches(position)) || slime.RequireModule<ImmortalCooldownModule>().Immortal)
            return;

        Slimes.Insert(isHunted ? 0 : Slimes.Count, slime);
        Candidates.Add(new Eatable(slime.Transform, position, slime.Score, IsSlime: true));
    }

    public void Notice(FoodModel food)
    {
        if (!Reaches(food.Node.Position))
            return;

        FoodCount++;
        Candidates.Add(new Eatable(food.Node, food.Node.Position, food.Score));
    }

    public void Notice(InGameBoosterView pickup)
    {
        if (Reaches(pickup.Node.Position))
            Candidates.Add(new Eatable(pickup.Node, pickup.Node.Position, PickupScore, IsBooster: true));
    }

    // Plain numbers sort faster than candidates: the distance in the high half, the index in the low.
    public void SortByDistanceFrom(Vector3 point)
    {
        _order.Clear();
        foreach (var candidate in Candidates)
        {
            long distance = BitConverter.SingleToInt32Bits(Vector3.DistanceSquared(candidate.Position, point));
            _order.Add((distance << 32) + _order.Count);
        }

        _order.Sort();
        _unsorted.Clear();
        _unsorted.AddRange(Candidates);
        for (var i = 0; i < _order.Count; i++)
            Candidates[i] = _unsorted[(int)_order[i]];
    }

    private bool Reaches(Vector3 position) => Vector3.DistanceSquared(position, _centre) <= _radius * _radius;
}
