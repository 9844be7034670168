namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>One movement of a shop tile: curves over its progress from 0 to 1, and its length in seconds.</summary>
public sealed record BundleShowAnimationSetting
{
    public required Curve FadeCurve { get; init; }
    public required Curve ScaleXCurve { get; init; }
    public required Curve ScaleYCurve { get; init; }
    public required float Duration { get; init; }
}

/// <summary>One run of an animation. It is finished when it has played out, or when a newer one replaces it.</summary>
public sealed class AnimationHandle
{
    public bool Finished { get; set; }
}

/// <summary>Pops a shop tile in and out. Its owner ticks it.</summary>
public sealed class BundleShowAnimation(
    UiNode rectangle,
    CanvasGroup group,
    BundleShowAnimationSetting showSetting,
    BundleShowAnimationSetting? hideSetting = null
)
{
    private AnimationHandle _handle = new();
    private BundleShowAnimationSetting? _playing;
    private float _timer;
    private float _delay;

    public AnimationHandle Show(float delay) => Play(showSetting, delay);

    public AnimationHandle Hide() => Play(hideSetting);

    /// <summary>Takes the pose that showing starts from.</summary>
    public void InstantHide()
    {
        Play(null);
        Apply(showSetting);
    }

    public void Tick()
    {
        if (_playing is null || (_delay -= Time.Delta) > 0)
            return;

        _timer += Time.Delta / _playing.Duration;
        Apply(_playing);
        if (_timer >= 1)
            (_handle.Finished, _playing) = (true, null);
    }

    private AnimationHandle Play(BundleShowAnimationSetting? setting, float delay = 0)
    {
        _handle.Finished = true;
        (_playing, _timer, _delay) = (setting, 0, delay);
        return _handle = new AnimationHandle { Finished = setting is null };
    }

    private void Apply(BundleShowAnimationSetting setting)
    {
        var across = setting.ScaleXCurve.Evaluate(_timer);
        group.Alpha = setting.FadeCurve.Evaluate(_timer);
        rectangle.LocalScale = new Vector3(across, setting.ScaleYCurve.Evaluate(_timer), across);
    }
}
