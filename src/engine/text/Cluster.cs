/*
 * Turns text spans and inline sprites into clusters that carry their own outlines and advance.
 * Each span is cut into text elements, and neighbours that share a face are shaped as one run, so
 * that kerning and joins between them survive. ShapeRun then deals the run's glyphs back to the
 * elements they came from. Sprites skip shaping and take their advance from their proportions.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Dremmick.Engine;

/// <summary>What a reader takes for one character, or an inline sprite: the least that a line can break around.</summary>
/// <remarks>Measured in <see cref="Face.Em"/> units from the pen on the baseline, y down.</remarks>
internal sealed class Cluster(ReadOnlyMemory<char> letters)
{
    public const float CapHeight = 0.71f * Face.Em;
    private const float SpriteHeight = 1.15f * Face.Em;
    private const float SpriteMargin = 0.08f * Face.Em;
    private const string SpriteStandIn = "\uFFFC";

    public int Length => letters.Length;
    public char First => letters.Span[0];
    public char Last => letters.Span[^1];
    /// <summary>
    /// Tests the last letter because "\r\n" is a single text element that begins with '\r'.
    /// </summary>
    public bool IsLineFeed => Last == '\n';
    public bool IsSpace => First is ' ' or '\u200B' or '\u3000' || char.IsControl(First);
    public float Advance { get; private set; }
    public Color? Color { get; private init; }
    public Sprite? Sprite { get; private init; }
    public List<(SKPath Outline, SKPoint Offset)> Glyphs { get; } = [];

    /// <summary>
    /// Centred on half the cap height: with y down, it reaches from -0.93 to 0.22 Em.
    /// </summary>
    public SKRect SpriteBox =>
        SKRect.Create(SpriteMargin, -(CapHeight + SpriteHeight) / 2, Advance - 2 * SpriteMargin, SpriteHeight);

    public static List<Cluster> Shape(IEnumerable<TextSpan> spans, Font font) =>
        [.. spans.SelectMany(span => span.Sprite is { } sprite ? [Inline(sprite)] : Shape(span, font))];

    private static Cluster Inline(Sprite sprite) =>
        new(SpriteStandIn.AsMemory())
        {
            Sprite = sprite,
            Advance = SpriteHeight * sprite.Size.X / sprite.Size.Y + 2 * SpriteMargin,
        };

    private static Cluster[] Shape(TextSpan span, Font font)
    {
        var text = span.Words;
        // The text's length closes the list, so cluster i spans edges[i] to edges[i + 1], and an
        // empty text gives no clusters.
        int[] edges = [.. StringInfo.ParseCombiningCharacters(text), text.Length];
        var clusters = new Cluster[edges.Length - 1];
        var faces = new Face[clusters.Length];
        for (var i = 0; i < clusters.Length; i++)
        {
            clusters[i] = new Cluster(text.AsMemory(edges[i]..edges[i + 1])) { Color = span.Color };
            faces[i] = Typesetter.Current.FaceFor(
                font,
                Rune.TryGetRuneAt(text, edges[i], out var rune) ? rune : default
            );
        }

        // Runs one past the last cluster to close the final run: faces A, A, B give 0..2 and 2..3.
        for (int start = 0, end = 1; end <= clusters.Length; end++)
        {
            if (end < clusters.Length && faces[end] == faces[start])
                continue;

            ShapeRun(faces[start], text, edges.AsSpan(start..(end + 1)), clusters.AsSpan(start..end));
            start = end;
        }

        return clusters;
    }

    private static void ShapeRun(Face face, string text, ReadOnlySpan<int> edges, Span<Cluster> clusters)
    {
        var shaped = face.Shape(text.AsSpan(edges[0]..edges[^1]));
        var owners = new Cluster[shaped.Points.Length];
        for (var i = 0; i < owners.Length; i++)
        {
            // The shaper counts from the start of the run. An index inside an element belongs to
            // the edge before it: with edges 0, 2, 3, index 1 goes to cluster 0.
            var found = edges.BinarySearch(edges[0] + (int)shaped.Clusters[i]);
            owners[i] = clusters[found >= 0 ? found : ~found - 1];
        }

        for (int start = 0, end = 1; end <= owners.Length; end++)
        {
            if (end < owners.Length && owners[end] == owners[start])
                continue;

            var (owner, pen) = (owners[start], shaped.Points[start].X);
            // Control characters keep a zero advance and no glyphs, as does an element whose
            // letters were merged into a neighbour's glyph.
            if (!char.IsControl(owner.First))
            {
                owner.Advance = (end < owners.Length ? shaped.Points[end].X : shaped.Width) - pen;
                for (var i = start; i < end; i++)
                {
                    // Offsets are taken from the cluster's own pen, so it can be drawn wherever
                    // its line puts it.
                    if (face.OutlineOf((ushort)shaped.Codepoints[i]) is { } outline)
                        owner.Glyphs.Add((outline, shaped.Points[i] - new SKPoint(pen, 0)));
                }
            }

            start = end;
        }
    }
}
