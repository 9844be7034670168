namespace Dremmick.Engine;

/// <summary>A value that depends on another, drawn through keys in rising order and flat outside them.</summary>
public sealed class Curve
{
    private readonly (float At, float Value)[] _keys;
    private readonly float[]? _slopes;

    private Curve((float At, float Value)[] keys, bool smooth)
    {
        _keys = keys;
        _slopes = smooth ? [.. keys.Select((_, index) => SlopeAt(index))] : null;
    }

    public static Curve Constant(float value) => Linear((0, value));

    public static Curve Linear(params (float At, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>Eases out of the first key and into the last, and never overshoots a key.</summary>
    public static Curve Smooth(params (float At, float Value)[] keys) => new(keys, smooth: true);

    public Curve Times(float factor) =>
        new([.. _keys.Select(key => (key.At, key.Value * factor))], smooth: _slopes is not null);

    public float Evaluate(float at)
    {
        if (!(at > _keys[0].At))
            return _keys[0].Value;
        if (at >= _keys[^1].At)
            return _keys[^1].Value;

        var next = 1;
        while (_keys[next].At < at)
            next++;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.At - from.At;
        var t = (at - from.At) / span;
        if (_slopes is null)
            return float.Lerp(from.Value, to.Value, t);

        var bend = span * t * (1 - t) * ((1 - t) * _slopes[next - 1] - t * _slopes[next]);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    // The harmonic mean of the slopes on both sides is what keeps the curve between its keys.
    private float SlopeAt(int index)
    {
        if (index == 0 || index == _keys.Length - 1)
            return 0;

        var (before, after) = (SlopeAfter(index - 1), SlopeAfter(index));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int index) =>
        (_keys[index + 1].Value - _keys[index].Value) / (_keys[index + 1].At - _keys[index].At);
}
