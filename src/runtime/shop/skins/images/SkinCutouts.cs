using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>Two copies of a skin's picture that outlive it: one in colour and one all white.</summary>
/// <remarks>Their edges are solid, so that the silhouette does not show through the rim of the skin on top of it.</remarks>
public sealed class SkinCutouts : IDisposable
{
    private const float FaintestKept = 0.1f * byte.MaxValue;

    private static readonly SKSamplingOptions Smoothly = new(SKCubicResampler.Mitchell);

    private readonly List<SKImage> _images = [];

    public SkinCutouts(RenderTexture picture)
    {
        using var bitmap = picture.Read();
        Coloured = Cut(bitmap, pixel => pixel.Solid);
        Silhouette = Cut(bitmap, _ => Pixel.White);
    }

    public Sprite Coloured { get; }
    public Sprite Silhouette { get; }

    public void Dispose() => _images.ForEach(image => image.Dispose());

    private Sprite Cut(SKBitmap source, Func<Pixel, Pixel> recolour)
    {
        using var copy = source.Copy();
        foreach (ref var pixel in MemoryMarshal.Cast<byte, Pixel>(copy.GetPixelSpan()))
        {
            if (pixel.A >= FaintestKept)
                pixel = recolour(pixel);
        }

        var image = SKImage.FromBitmap(copy);
        _images.Add(image);
        return new Sprite(
            new(image.Width, image.Height),
            (canvas, box) => canvas.DrawImage(image, SKRect.Create(box), Smoothly)
        );
    }

    /// <summary>Multiplied by its alpha.</summary>
    private readonly record struct Pixel(byte R, byte G, byte B, byte A)
    {
        private const byte Full = byte.MaxValue;

        public static Pixel White => new(Full, Full, Full, Full);

        public Pixel Solid => new(Undimmed(R), Undimmed(G), Undimmed(B), Full);

        private byte Undimmed(byte channel) => byte.CreateSaturating(channel * Full / A);
    }
}
