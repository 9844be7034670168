namespace Dremmick.Engine;

/// <summary>A widget that is drawn.</summary>
public abstract class Graphic : Widget
{
    private Color _tintFrom = Color.White;
    private Color _tintTo = Color.White;
    private double _fadeStart;
    private float _fadeSeconds;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Multiplies everything that is drawn. A control uses it to show its state.</summary>
    public Color Tint =>
        _fadeSeconds > 0
            ? Color.Lerp(_tintFrom, _tintTo, ((float)(Time.RealNow - _fadeStart) / _fadeSeconds).Clamped01)
            : _tintTo;

    /// <summary>In real time, so that buttons answer while the game stands still.</summary>
    public void FadeTint(Color to, float seconds) =>
        (_tintFrom, _tintTo, _fadeStart, _fadeSeconds) = (Tint, to, Time.RealNow, seconds);

    internal abstract void Paint(UiPainter painter);
}
