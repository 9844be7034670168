namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>A fade: the alpha over its progress from 0 to 1, and its length in seconds.</summary>
public sealed record FadeShowHideAnimationSetting
{
    public required Curve FadeCurve { get; init; }
    public required float Duration { get; init; }
}

/// <summary>Fades one group in and out. Its owner ticks it.</summary>
public sealed class FadeOnlyShowHideAnimation(
    CanvasGroup group,
    FadeShowHideAnimationSetting showSetting,
    FadeShowHideAnimationSetting hideSetting
)
{
    private FadeShowHideAnimationSetting? _playing;
    private Action? _onFinished;
    private float _timer;

    public void Show() => Play(showSetting, null);

    public void Hide(Action? onFinished = null) => Play(hideSetting, onFinished);

    public void InstantHide()
    {
        Stop();
        group.Alpha = hideSetting.FadeCurve.Evaluate(1);
    }

    public void Tick()
    {
        if (_playing is null)
            return;

        _timer += Time.Delta / _playing.Duration;
        group.Alpha = _playing.FadeCurve.Evaluate(_timer);
        if (_timer < 1)
            return;

        // Stopped first, so that the callback may start the next fade.
        var onFinished = _onFinished;
        Stop();
        onFinished?.Invoke();
    }

    private void Stop() => Play(null, null);

    private void Play(FadeShowHideAnimationSetting? setting, Action? onFinished) =>
        (_playing, _onFinished, _timer) = (setting, onFinished, 0);
}
