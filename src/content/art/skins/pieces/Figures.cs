namespace Dremmick.Content;

/// <summary>Other builds than the plain dome. Each keeps the slime about as wide and on the ground.</summary>
public static class Figures
{
    /// <summary>A rounded cube.</summary>
    public static Vector3 Boxy(Vector3 at)
    {
        var centre = Vector3.Up * 0.3f;
        var spoke = ((at - centre) / new Vector3(Dome.Radius, Dome.Height - centre.Y, Dome.Radius)).Normalized;
        var swell = MathF.Pow((spoke * spoke).LengthSquared(), -0.25f);
        var boxed = centre + (at - centre) * swell * 0.9f;
        return boxed with { Y = Math.Max(boxed.Y, 0.1f * at.Y) };
    }

    /// <summary>Drawn up to a point.</summary>
    public static Vector3 Peaked(Vector3 at) =>
        at with
        {
            Y = at.Y * (1 + 0.3f * MathF.Exp(-at.Ground.LengthSquared() * 22)),
        };

    /// <summary>Swollen at the top.</summary>
    public static Vector3 Brainy(Vector3 at) => at * new Vector3(0.8f + 0.5f * at.Y, 1.12f, 0.85f + 0.35f * at.Y);

    public static Vector3 Squat(Vector3 at) => at * new Vector3(1.1f, 0.9f, 1.05f);
}
