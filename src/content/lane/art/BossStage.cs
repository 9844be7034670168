namespace Dremmick.Content;

/// <summary>The round stage that the boss waits on. It is built around the boss, and faces the lane as the boss does.</summary>
public static class BossStage
{
    private const float Radius = 7.5f;
    private const float Forward = 1.5f;
    private const int Sides = 40;

    /// <summary>The biggest boss stands some fifty units past the finish.</summary>
    private const float BridgeLength = 60;

    /// <summary>How far behind the boss a winner comes to rest.</summary>
    private const float RunOut = 3.2f;

    // The track lies over the stage and the stage over the bridge, wherever two of them overlap.
    private const float StageLevel = -0.012f;
    private const float BridgeLevel = -0.06f;

    private static readonly Mesh Mesh = (Top() + (Rock() + Rim() + Spires()).Moonlit())
        .Moved(0, StageLevel, Forward)
        .ToMesh();

    public static void AddTo(Node bossAnchor)
    {
        bossAnchor.AddUnlit("Stage", Mesh).Add(new Looming(strength: 0.42f, trueSizeWithin: 20));
        TrackArt.AddRoad(
            bossAnchor.Place("Bridge"),
            Radius + Forward - 1.6f,
            BridgeLength,
            BridgeLevel,
            width: 2 * Lane.HalfWidth - 0.1f
        );
        bossAnchor.AddBarrier("Backstop", middle: new(0, -RunOut - 2), size: new(2 * Radius, 4));
    }

    private static Shape Top() =>
        Band(Radius, 6.3f, Palette.Lilac)
        + Band(6.3f, 6, Palette.Gold)
        + Shape.Repeat(Sides / 2, Ray)
        + Band(2.3f, 2, Palette.Gold)
        + Band(2, 0, Palette.Pink.Lighter(0.55f));

    private static Shape Band(float outer, float inner, Color paint) =>
        Solids.Lathe(Sides, (outer, 0), (inner, 0)).Painted(paint);

    private static Shape Ray(int ray) =>
        Shape
            .Grid(
                2,
                1,
                (step, end) => new(Outlines.Spoke(2 * ray + step, Sides).OnGround * (end == 0 ? 2.3f : 6), Vector3.Up)
            )
            .Painted(ray % 2 == 0 ? Palette.Cream : Palette.Lilac.Lighter(0.4f));

    /// <summary>Open towards the lane.</summary>
    private static Shape Rim() =>
        Solids
            .Tube(share => OnRim(float.Lerp(35, 325, share)), _ => 0.42f, steps: 36, sides: 8)
            .Painted(Palette.Violet);

    private static Shape Rock() =>
        Solids.Lathe(Sides, (Radius, -1), (Radius, 0)).Painted(Palette.Dusk, Palette.Lilac)
        + Solids.Lathe(9, (0, -8), (3.6f, -4.6f), (Radius - 0.4f, -1)).Faceted().Painted(Palette.Gem, Palette.Dusk);

    /// <summary>Crystals on both sides, which leave the boss against the open sky.</summary>
    private static Shape Spires() =>
        Shape
            .Repeat(
                3,
                spire =>
                {
                    var height = 3.8f - 0.65f * spire;
                    var crystal = Solids.Lathe(5, (0.4f, 0), (0.62f, 0.68f * height), (0, height)).Faceted();
                    var color = (spire % 2 == 0 ? Palette.Blue : Palette.Gem).Lighter(0.3f);
                    return crystal.Painted(color, color.Lighter(0.7f)).Moved(OnRim(150 - 16 * spire));
                }
            )
            .Paired();

    private static Vector3 OnRim(float degrees) => Quaternion.Euler(0, degrees, 0).Turn(Vector3.Forward * Radius);
}
