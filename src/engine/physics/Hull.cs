namespace Dremmick.Engine;

/// <summary>A collider in world space: all within a radius of a core, which is a box or a single point.</summary>
internal readonly record struct Hull(Vector3 Centre, float Radius, Vector3 HalfSize, Quaternion Rotation)
{
    /// <summary>Shapes this close are touching, so that a body resting against a wall does not meet it anew.</summary>
    private const float Skin = 0.005f;

    private const int MostAdvances = 12;

    public bool IsBall => HalfSize == Vector3.Zero;

    public Footprint Footprint
    {
        get
        {
            var reach = new Vector2(Radius + Skin);
            if (!IsBall)
                reach += Spread(Vector3.Right) + Spread(Vector3.Up) + Spread(Vector3.Forward);
            return new Footprint(Centre.Ground - reach, Centre.Ground + reach);
        }
    }

    /// <summary>Whether a ball touches the hull anywhere along its travel, and where its centre first does.</summary>
    /// <remarks>
    /// Each advance ends on the plane that parts the two. A convex shape lies wholly behind that plane, so no speed
    /// can carry the ball through it.
    /// </remarks>
    public bool IsHitBy(in Hull ball, Vector3 travel, out Vector3 at)
    {
        var share = 0f;
        at = ball.Centre;
        for (var advance = 0; advance < MostAdvances; advance++)
        {
            var away = at - NearestInCore(at);
            var distance = away.Length();
            var gap = distance - Radius - ball.Radius;
            if (gap <= Skin)
                return true;

            var closing = -Vector3.Dot(travel, away) / distance;
            if (gap > closing * (1 - share))
                return false;

            share += gap / closing;
            at = ball.Centre + travel * share;
        }

        return false;
    }

    /// <summary>The upright plane that a touching ball's centre must stay in front of; none for a floor or a roof.</summary>
    public Plane? BarrierFor(Vector3 centre, float radius)
    {
        var nearest = NearestInCore(centre);
        var away = centre - nearest;
        var normal = (away with { Y = 0 }).Normalized;
        if (normal == Vector3.Zero)
        {
            if (!IsBall)
                return away.Normalized == Vector3.Zero ? NearestSide(centre, radius) : null;
            normal = Vector3.Right;
        }

        var reach = Radius + radius;
        var levelReach = MathF.Sqrt(Math.Max(reach * reach - away.Y * away.Y, 0));
        return new Plane(normal, -Vector3.Dot(normal, nearest) - levelReach);
    }

    private Vector3 NearestInCore(Vector3 point)
    {
        if (IsBall)
            return Centre;

        var local = ToLocal(point);
        return point + Rotation.Turn(Vector3.Clamp(local, -HalfSize, HalfSize) - local);
    }

    private Plane NearestSide(Vector3 inside, float radius)
    {
        var local = ToLocal(inside);
        var depth = HalfSize - Vector3.Abs(local);
        var side = Vector3.CopySign(depth.X < depth.Z ? Vector3.Right : Vector3.Forward, local);
        var normal = (Rotation.Turn(side) with { Y = 0 }).Normalized;
        return new Plane(normal, -Vector3.Dot(normal, inside) - Math.Min(depth.X, depth.Z) - radius);
    }

    private Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation).Turn(point - Centre);

    private Vector2 Spread(Vector3 axis) => Vector2.Abs(Rotation.Turn(axis * HalfSize).Ground);
}
