/*
 * Turns a text into a block of lines and finds the scale at which that block goes into a box.
 * Update shapes the clusters when the text, the font, the literal flag or the typesetter's version
 * changes. Fit then breaks them into lines, trying smaller scales if the style wraps, and settles
 * Scale and Fits. Lines are measured in the block's own units, so a block can stay while only its
 * scale changes. Update has to run before Block or PlaceIn is used.
 */
using System.Runtime.InteropServices;

namespace Dremmick.Engine;

/// <summary>A text fitted into a box. It redoes only the steps that a change calls for.</summary>
internal sealed class TextLayout(TextStyle style)
{
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.01f;
    private const int BalancingSteps = 6;

    private readonly List<Line> _lines = [];
    private List<Cluster> _clusters = [];
    private (string Text, Font Font, bool IsLiteral, int Version) _shapedFrom;
    private (Vector2 Box, float FontSize, float Alignment)? _fittedTo;
    private TextBlock? _block;

    public TextBlock Block => _block!;

    /// <summary>Units of the box to each of the block's.</summary>
    public float Scale { get; private set; }

    public bool Fits { get; private set; }

    public void Update(string text, Font font, bool isLiteral, Vector2 box, float fontSize, float alignment)
    {
        var source = (text, font, isLiteral, Typesetter.Current.Version);
        if (source != _shapedFrom)
        {
            _clusters = Cluster.Shape(isLiteral ? [new TextSpan(text)] : RichText.Parse(text, style), font);
            (_shapedFrom, _fittedTo) = (source, null);
        }

        if (_fittedTo == (box, fontSize, alignment))
            return;

        Fit(box, fontSize / Face.Em);
        // A null _fittedTo, on first use or after reshaping, forces a new block before
        // KeepsItsLines can read a missing one or match lines cut from old clusters. The lines are
        // copied because the next fit overwrites _lines.
        if (_fittedTo?.Alignment != alignment || !KeepsItsLines())
            _block = new TextBlock(_clusters, [.. _lines], style, alignment);
        _fittedTo = (box, fontSize, alignment);
    }

    /// <summary>Where the block lies in a box.</summary>
    public Rect PlaceIn(Rect box, Vector2 alignment) =>
        new(box.Min + (box.Size - Block.Size * Scale) * alignment, Block.Size * Scale);

    private void Fit(Vector2 box, float fullScale)
    {
        var smallest = fullScale * style.SmallestScale;
        if (style.Wraps && fullScale > 0)
            Wrap(box, fullScale, smallest);
        else
            LineBreaker.Break(_clusters, float.PositiveInfinity, splitsWords: false, _lines);

        var room = LargestScaleIn(box);
        // With a full scale of 0.5, a smallest of 0.2 and room for 0.1, the scale stays at 0.2 and
        // Fits is false.
        Scale = Math.Max(smallest, Math.Min(room, fullScale));
        Fits = room >= Scale * (1 - Tolerance);
    }

    private void Wrap(Vector2 box, float scale, float smallest)
    {
        while (true)
        {
            // The floor of Tolerance ends the loop even for a style whose smallest scale is 0.
            // Only this last try may split words.
            var lastTry = scale <= Math.Max(smallest, Tolerance);
            // From box units to block units: a box 300 wide at scale 0.5 gives 600, less 20 for an
            // outline of 0.1 at both sides.
            var width = box.X / scale - 2 * style.OutlineWidth * Face.Em;
            LineBreaker.Break(_clusters, width, splitsWords: lastTry, _lines);
            if (lastTry)
                return;

            if (LargestScaleIn(box) >= scale)
            {
                Balance(width);
                return;
            }

            scale = Math.Max(smallest, scale * ShrinkStep);
        }
    }

    // The narrowest width that needs no more lines evens them out, so no word is left alone on the last.
    private void Balance(float width)
    {
        var count = _lines.Count;
        // Breaking at wideEnough gives no more than count lines throughout. Six halvings bring the
        // two within width / 128 of each other.
        var (tooNarrow, wideEnough) = (width / 2, width);
        for (var step = 0; step < BalancingSteps && count > 1; step++)
        {
            var middle = (tooNarrow + wideEnough) / 2;
            LineBreaker.Break(_clusters, middle, splitsWords: false, _lines);
            (tooNarrow, wideEnough) = _lines.Count > count ? (middle, wideEnough) : (tooNarrow, middle);
        }

        // The last width tried may have been too narrow, so the lines are cut again at one that
        // will do.
        LineBreaker.Break(_clusters, wideEnough, splitsWords: false, _lines);
    }

    private float LargestScaleIn(Vector2 box)
    {
        var size = TextBlock.Measure(_lines, style);
        // An empty text without an outline has no width, and infinity lets Fit settle on the full
        // scale.
        return size.X > 0 ? Math.Min(box.X / size.X, box.Y / size.Y) : float.PositiveInfinity;
    }

    private bool KeepsItsLines() =>
        CollectionsMarshal.AsSpan(_lines).SequenceEqual(CollectionsMarshal.AsSpan(Block.Lines));
}
