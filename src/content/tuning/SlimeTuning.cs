using Quorrel.Games.Zintar.Runtime.Slime;
using static Dremmick.Content.SlimeAuras;

namespace Dremmick.Content;

/// <summary>How fast slimes are, how far they reach, and what they are worth when eaten.</summary>
public static class SlimeTuning
{
    public static SlimeConfigSO Player { get; } =
        new()
        {
            InitialSpeed = 3.2f,

            // The boosters double it, which leaves the reach just under two body radii.
            MagnetColliderSize = 0.46f,

            // A shrinking share of the victim: bots grow with the player, so a fixed one would run away.
            AmountOfFoodToScoreDependency = Curve.Linear((1, 4), (10, 8), (100, 26), (1000, 120), (10_000, 600)),
            TrailRateOverScale = Curve.Linear([.. TrailSizes.Select(size => (size, TrailMarksPerWidth / size))]),
            TrailLifeTimeOverScale = Curve.Linear((1, 0.7f), (4, 1.2f), (30, 1.8f)),
        };

    /// <summary>Slower than the player, who can then both catch one and get away from one.</summary>
    public static SlimeConfigSO Bot { get; } = Player with { InitialSpeed = 2, MagnetColliderSize = 0.7f };

    private static float[] TrailSizes => [0.8f, 1.2f, 2, 3, 5, 8, 13, 22, 36];
}
