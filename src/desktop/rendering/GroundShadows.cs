using SkiaSharp;

namespace Dremmick.Desktop;

/// <summary>The soft dark discs on the ground, at height 0, under whatever casts a shadow.</summary>
internal sealed class GroundShadows
{
    private const int TextureSize = 64;

    // A shadow is at half strength at its radius, and has faded out this many radii from its centre.
    private const float Spread = 1.25f;
    private const float HalvedAtRadiiHigh = 5;

    public Material Material { get; } =
        new()
        {
            Shading = Shading.Flat,
            Transparent = true,
            Texture = new PaintedTexture(TextureSize, TextureSize, PaintDisc),
        };

    /// <summary>The shadow under something, if it casts one that can be seen.</summary>
    public static Instance? Under(in Stance caster, in Frustum frustum)
    {
        var position = caster.ToWorld.Translation;
        var disc = new Sphere(position with { Y = 0 }, caster.Shadow * Spread);
        var isUnderground = caster.Bounds.Centre.Y + caster.Bounds.Radius < 0;
        if (caster.Shadow <= 0 || isUnderground || !frustum.Touches(disc))
            return null;

        var strength = 1 / (1 + Math.Max(position.Y, 0) / (caster.Shadow * HalvedAtRadiiHigh));
        return Square.Place(disc.Centre, Square.FacingUp, 2 * disc.Radius, Color.White.WithAlpha(strength));
    }

    private static void PaintDisc(SKCanvas canvas)
    {
        const float Half = TextureSize / 2f;
        using var paint = new SKPaint();
        paint.Color = SKColors.White;
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, (Half - Half / Spread) / 2.5f);
        canvas.DrawCircle(Half, Half, Half / Spread, paint);
    }
}
