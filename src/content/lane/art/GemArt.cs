/*
 * Supplies the gem's faceted stone and a burst emitter for its sparks, which callers attach
 * separately to the gem's node. The stone's light and dark are worked out once from its facets and
 * kept in the shared mesh.
 */
namespace Dremmick.Content;

/// <summary>The lane's gem, and the sparks that it leaves.</summary>
public static class GemArt
{
    /// <summary>How high it floats.</summary>
    public const float Height = 1;

    private const int Sparks = 12;

    /// <summary>
    /// Faceted has to come before Map, since Facet needs one normal for a whole face.
    /// </summary>
    private static readonly Mesh Stone = Solids
        .Lathe(6, (0, -0.7f), (0.68f, 0.16f), (0.42f, 0.5f), (0, 0.5f))
        .Faceted()
        .Map(vertex => vertex with { Paint = Facet(vertex.Normal) })
        .ToMesh();

    public static Node AddTo(Node gem) => gem.AddUnlit("Stone", Stone, shadow: 0.5f);

    public static ParticleEmitter AddSparks(Node gem) =>
        gem.AddEmitter(
            "Gem sparks",
            0,
            Motes.InAir(Motes.Sparkle),
            new ParticleEmitter
            {
                Duration = 0.1f,
                Burst = Sparks,
                Shape = EmitterShape.Hemisphere(0.4f),
                StartSpeed = (5, 10),
                StartLifetime = (0.35f, 0.6f),
                StartSize = (0.5f, 1),
                StartColor = new(Palette.Gold, Paints.Lemon),
                Drag = 4,
                SizeOverLife = Motes.Shrink,
            }
        );

    // Neighbouring facets differ, so that it twinkles as it turns.
    private static Color Facet(Vector3 normal)
    {
        // Side facets are 60 degrees apart, and three times that is half a turn, so the sine
        // changes sign from one to the next.
        var twinkle = 0.16f * MathF.Sin(3 * MathF.Atan2(normal.Z, normal.X));
        // The 0.17 outweighs the largest twinkle, 0.16, so the lower facets are darkened by 0.01
        // to 0.33 and never by a negative amount.
        return normal.Y > 0 ? Palette.Gem.Lighter(0.55f * normal.Y + twinkle) : Palette.Gem.Darker(0.17f + twinkle);
    }
}
