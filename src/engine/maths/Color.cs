using SkiaSharp;

namespace Dremmick.Engine;

/// <summary>An sRGB colour with channels from 0 to 1, not multiplied by its alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    /// <summary>The least alpha that can be seen.</summary>
    public const float Faintest = 1 / 255f;

    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Moves part of the way to another colour, keeping its own alpha.</summary>
    public Color Towards(Color other, float share) => Lerp(this, other.WithAlpha(A), share);

    private static byte ToByte(float channel) => (byte)(channel.Clamped01 * 255).Rounded;
}
