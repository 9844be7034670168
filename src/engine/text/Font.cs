using SkiaSharp;

namespace Dremmick.Engine;

/// <summary>A typeface, and those to try for the letters that it lacks before the system is asked.</summary>
public sealed class Font(SKTypeface typeface, params IReadOnlyList<Font> fallbacks)
{
    public SKTypeface Typeface => typeface;
    public IReadOnlyList<Font> Fallbacks => fallbacks;

    public static Font Load(Stream stream, params IReadOnlyList<Font> fallbacks)
    {
        using var data = SKData.Create(stream);
        return new(SKTypeface.FromData(data) ?? throw new InvalidDataException("The stream holds no font."), fallbacks);
    }
}
