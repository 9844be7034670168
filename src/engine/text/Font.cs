using SkiaSharp;

namespace Dremmick.Engine;

/// <summary>A typeface. For a letter that it lacks, its fallbacks are tried in order, and then the system's fonts.</summary>
public sealed class Font(SKTypeface typeface)
{
    /// <summary>The system's own interface font, if it has any font at all.</summary>
    public static Font? SystemDefault => FromSystem("en", 'A');

    public SKTypeface Typeface => typeface;

    /// <summary>Each world has a list of its own, so one font can serve them all.</summary>
    public IReadOnlyList<Font> Fallbacks => Typesetter.Current.FallbacksOf(this);

    public static Font Load(Stream stream)
    {
        using var data = SKData.Create(stream);
        return new(SKTypeface.FromData(data) ?? throw new InvalidDataException("The stream holds no font."));
    }

    /// <summary>The installed bold font that draws a letter the way that readers of a language expect it.</summary>
    public static Font? FromSystem(string locale, int letter) =>
        SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [RegionalTag(locale)], letter) is { } found
            ? new Font(found)
            : null;

    /// <summary>Texts that are on show take the new fallback up by themselves.</summary>
    public void AddFallback(Font fallback) => Typesetter.Current.AddFallback(this, fallback);

    // Font catalogues know Chinese by region only; asked by script, they answer with the Japanese forms.
    private static string RegionalTag(string locale) =>
        locale.ToUpperInvariant().Split('-', '_') switch
        {
            ["ZH", .., "HK" or "MO"] and not [_, "HANS", ..] => "zh-HK",
            ["ZH", "HANT" or "TW", ..] => "zh-TW",
            ["ZH", ..] => "zh-CN",
            var parts => parts[0].ToLowerInvariant(),
        };
}
