namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Says where the field's own food goes, and how much of it there should be.</summary>
public static class FoodLayout
{
    /// <summary>Food is laid out this far from the middle, and kept at least this far around the player.</summary>
    public const float Reach = 100;

    private const int GridStep = 2;
    private const float NoiseCells = 80;
    private const float NoisePeak = 0.75f;
    private const float ClearRadius = 7;
    private const float StartPlayerZoneSize = 1.5f;
    private const float RefillRingWidth = 1.5f;
    private const int Directions = 4;

    private const float FreshShare = 0.6f;
    private const float GrownShare = 0.3f;
    private const float GrownScore = 2000;

    /// <summary>The same clusters in every round, each piece shaken a little off its grid point.</summary>
    public static IEnumerable<Vector3> StartPositions(int levelSize)
    {
        var half = levelSize / 2;
        for (var x = -half; x < half; x += GridStep)
        {
            for (var z = -half; z < half; z += GridStep)
            {
                var onNoise = new Vector2(half + x, half + z) / levelSize * NoiseCells;
                if (float.Hypot(x, z) >= Reach || Noise.Perlin(onNoise.X, onNoise.Y) <= NoisePeak)
                    continue;

                var position = new Vector3(x + Chance.Value(), 0, z + Chance.Value());
                if (position.Length() > ClearRadius)
                    yield return position;
            }
        }
    }

    /// <summary>How many pieces to keep up. A bigger player gets fewer, and lives on slimes instead.</summary>
    public static int MaxChunkSize(int startChunkSize, int highestScore)
    {
        var (fresh, grown) = (FreshShare * startChunkSize, GrownShare * startChunkSize);
        return (int)MathF.Ceiling(fresh + (grown - fresh) * (highestScore / GrownScore).Clamped01);
    }

    /// <summary>Just out of sight, in a direction where there is arena if there is such a one.</summary>
    public static Vector3 RefillPosition(LevelConfig level, Vector3 player, float viewRadius)
    {
        var nearest = Math.Clamp(viewRadius, 0, level.HalfSize);
        var offset = Chance.Range(nearest, nearest * RefillRingWidth) * Chance.InsideCircle().Normalized.OnGround;
        for (var tried = 0; tried < Directions && !level.IsInside(player + offset); tried++)
            offset = offset.QuarterTurned;

        var position = player + offset;
        return position.Length() > StartPlayerZoneSize ? position : position.Normalized * StartPlayerZoneSize;
    }
}
