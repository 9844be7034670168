/*
 * Draws a progress bar whose shown value trails a target. SetPercent moves only the target, and
 * Tick then eases the value, redraws and sweeps the highlight. SetPercentImmediate sets both
 * values and redraws without waiting for a tick.
 */
namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.SplashNamespace;

/// <summary>The splash's bar. Its values run from 0 to 1.</summary>
public interface SplashProgressBar : PerFrame
{
    void SetPercent(float value);

    void SetPercentImmediate(float value);
}

/// <summary>Eases towards its target, under a highlight that keeps sweeping however long a step takes.</summary>
public sealed class SplashProgressBarImpl(SplashProgressBarReferenceHolder holder) : SplashProgressBar
{
    private const float LerpRate = 2;
    private const float HighlightMoveDuration = 1;

    private float _current;
    private float _target;
    private float _highlightTimer;
    private int? _shownPercent;

    public void SetPercent(float value) => _target = value;

    public void SetPercentImmediate(float value)
    {
        _current = _target = value;
        Redraw();
    }

    public void Tick()
    {
        // A frame of 0.02 seconds closes 4% of the gap. The clamp stops a frame longer than half a
        // second from overshooting.
        _current += (_target - _current) * (LerpRate * Time.Delta).Clamped01;
        Redraw();
        MoveHighlight();
    }

    private void Redraw()
    {
        var percent = (int)MathF.Round(_current * 100, MidpointRounding.ToEven);
        // Null at first, so the first redraw writes the text even at 0%.
        if (percent != _shownPercent)
            holder.PercentText.Text = $"{_shownPercent = percent}%";

        var fill = holder.FillRectTransform;
        // A fill 400 wide gets X = -300 at 0.25 and 0 at 1.
        fill.AnchoredPosition = fill.AnchoredPosition with { X = (_current.Clamped01 - 1) * fill.Size.X };
    }

    private void MoveHighlight()
    {
        _highlightTimer = (_highlightTimer + Time.Delta / HighlightMoveDuration) % 1;

        var (root, highlight) = (holder.ProgressBarRoot, holder.HighlightImageRectTransform);
        var overhang = highlight.Size.X / 2;
        var x = float.Lerp(root.Rect.Min.X - overhang, root.Rect.Max.X + overhang, _highlightTimer);
        highlight.Position = root.LocalToWorld(new Vector3(x, 0, 0));
    }
}
