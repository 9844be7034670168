/*
 * Picks a face for each letter and keeps what it has made or found: faces, shapers, outlines and
 * system fonts. FaceFor tries the font's own face, then its fallbacks, then the system fonts found
 * earlier, and only then asks the system. Faces are made on first use, shared by typeface, and
 * live until the typesetter is disposed. A new fallback raises Version, which makes a TextLayout
 * shape its text again at its next update.
 */
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Dremmick.Engine;

/// <summary>A world's fonts at work: finds the face that can draw each letter.</summary>
internal sealed class Typesetter : IDisposable
{
    private readonly Dictionary<SKTypeface, Face> _faces = [];
    private readonly Dictionary<Font, List<Font>> _fallbacks = [];
    private readonly List<Font> _systemFonts = [];
    private readonly HashSet<Rune> _undrawable = [];

    public static Typesetter Current => World.Current.Shared<Typesetter>();

    /// <summary>Changes whenever a text might come out differently.</summary>
    public int Version { get; private set; }

    public IReadOnlyList<Font> FallbacksOf(Font font) => _fallbacks.GetValueOrDefault(font) ?? [];

    public void AddFallback(Font font, Font fallback)
    {
        // A new list, so that one handed out earlier does not change under its reader.
        _fallbacks[font] = [.. FallbacksOf(font), fallback];
        Version++;
    }

    public Face FaceFor(Font font, Rune letter)
    {
        var own = FaceOf(font);
        // Control characters and letters known to be undrawable stay with the font's own face,
        // which spares a search each time.
        if (own.Has(letter) || Rune.IsControl(letter) || _undrawable.Contains(letter))
            return own;

        // The query is lazy, so no face is made beyond the first that has the letter.
        var known = FallbacksOf(font).Concat(_systemFonts).Select(FaceOf).FirstOrDefault(face => face.Has(letter));
        return known ?? AskSystem(letter) ?? own;
    }

    public void Dispose()
    {
        foreach (var face in _faces.Values)
            face.Dispose();
    }

    private Face FaceOf(Font font)
    {
        if (!_faces.TryGetValue(font.Typeface, out var face))
            _faces[font.Typeface] = face = new Face(font.Typeface);
        return face;
    }

    private Face? AskSystem(Rune letter)
    {
        if (Font.FromSystem(Application.Host.Locale, letter.Value) is { } font)
        {
            // Kept so that later letters can be found here without asking the system again.
            _systemFonts.Add(font);
            return FaceOf(font);
        }

        // Tested before the letter is added, so only the first undrawable one is logged.
        if (_undrawable.Count == 0)
        {
            Log.Warning(
                $"No installed font can draw U+{letter.Value:X4}. On Debian, fonts-noto-cjk holds Chinese, "
                    + "Japanese and Korean, and fonts-tlwg-loma-otf holds Thai."
            );
        }

        _undrawable.Add(letter);
        return null;
    }
}

/// <summary>One typeface, ready to shape letters and give their outlines, at <see cref="Em"/> units to the font size.</summary>
internal sealed class Face(SKTypeface typeface) : IDisposable
{
    public const float Em = 100;

    /// <summary>
    /// Blocks are drawn at any scale, so outlines must not be fitted to the pixel grid at size Em.
    /// </summary>
    private readonly SKFont _font = new(typeface, Em) { Hinting = SKFontHinting.None, Subpixel = true };
    private readonly Dictionary<ushort, SKPath?> _outlines = [];
    private SKShaper? _shaper;

    public bool Has(Rune letter) => _font.ContainsGlyph(letter.Value);

    /// <summary>The clusters of the result are indices into the text.</summary>
    public SKShaper.Result Shape(ReadOnlySpan<char> text)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        // HarfBuzz needs a script and a direction to shape by, and takes them here from the
        // letters.
        buffer.GuessSegmentProperties();
        return (_shaper ??= new SKShaper(typeface)).Shape(buffer, _font);
    }

    public SKPath? OutlineOf(ushort glyph)
    {
        // A glyph without an outline is remembered as null, so the font is asked only once.
        if (!_outlines.TryGetValue(glyph, out var outline))
            _outlines[glyph] = outline = _font.GetGlyphPath(glyph);
        return outline;
    }

    public void Dispose()
    {
        // The paths that OutlineOf gave out end here, so nothing may draw them afterwards. The
        // typeface stays, since its Font can serve other worlds.
        foreach (var outline in _outlines.Values)
            outline?.Dispose();
        _shaper?.Dispose();
        _font.Dispose();
    }
}
