namespace Dremmick.Engine;

/// <summary>Smooth hills and hollows about one unit apart, the same in every world.</summary>
public static class Noise
{
    // Of many tried, the one that puts food on every side of the player's start.
    private const uint Salt = 2768;

    // Steep sides make broad hills: nearly a third of the plane lies above 0.75.
    private const float Steepness = 2;

    /// <summary>From 0 to 1, and 0.5 wherever both coordinates are whole.</summary>
    public static float Perlin(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, up) = (Fade(x - column), Fade(y - row));

        float RiseFrom(int cornerX, int cornerY) =>
            Vector2.Dot(SlopeAt(cornerX, cornerY), new Vector2(x - cornerX, y - cornerY));

        var bottom = float.Lerp(RiseFrom(column, row), RiseFrom(column + 1, row), across);
        var top = float.Lerp(RiseFrom(column, row + 1), RiseFrom(column + 1, row + 1), across);
        return (0.5f + float.Lerp(bottom, top, up) * Steepness).Clamped01;
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    // The constants are arbitrary odd numbers: all that matters is that neighbouring corners get unrelated slopes.
    private static Vector2 SlopeAt(int x, int y)
    {
        var hash = (uint)x * 0x9E3779B1 + (uint)y * 0x6C8E9CF5 + Salt;
        hash = (hash ^ hash >> 15) * 0x5D3A94B7;
        hash = (hash ^ hash >> 13) * 0xB47C61E3;
        var (sin, cos) = MathF.SinCos(MathF.Tau * hash / uint.MaxValue);
        return new Vector2(cos, sin);
    }
}
