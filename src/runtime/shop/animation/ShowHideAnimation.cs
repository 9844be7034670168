namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>How a popup comes and goes.</summary>
public sealed record ShowHideAnimationSetting
{
    public required ActionAnimationSetting ShowAnimationSetting { get; init; }
    public required ActionAnimationSetting HideAnimationSetting { get; init; }
}

/// <summary>One movement of a popup: curves over its progress from 0 to 1, and its length in seconds.</summary>
public sealed record ActionAnimationSetting
{
    public required Curve ScaleXCurve { get; init; }
    public required Curve ScaleYCurve { get; init; }
    public required Curve FadeAlphaCurve { get; init; }
    public required Curve PopupAlphaCurve { get; init; }
    public required float Duration { get; init; }
}

/// <summary>Fades a popup and the dimming behind it, and scales its rectangles. Its owner ticks it.</summary>
/// <remarks>It stops after its callback has run, so a callback cannot start the same animation again.</remarks>
public sealed class ShowHideAnimation(
    CanvasGroup fadeGroup,
    CanvasGroup popupGroup,
    ShowHideAnimationSetting setting,
    params UiNode[] rectangles
)
{
    private ActionAnimationSetting? _playing;
    private Action? _onFinished;
    private float _timer;

    public void Show(Action? onFinished = null) => Play(setting.ShowAnimationSetting, onFinished);

    public void Hide(Action? onFinished = null) => Play(setting.HideAnimationSetting, onFinished);

    /// <summary>Leaves everything as it stands, and calls nobody back.</summary>
    public void Stop() => _playing = null;

    public void Tick()
    {
        if (_playing is null)
            return;

        _timer += Time.Delta / _playing.Duration;
        Apply(_playing);
        if (_timer < 1)
            return;

        Guard.Run(_onFinished);
        _playing = null;
    }

    private void Play(ActionAnimationSetting action, Action? onFinished) =>
        (_playing, _onFinished, _timer) = (action, onFinished, 0);

    private void Apply(ActionAnimationSetting action)
    {
        fadeGroup.Alpha = action.FadeAlphaCurve.Evaluate(_timer);
        popupGroup.Alpha = action.PopupAlphaCurve.Evaluate(_timer);

        var (across, upright) = (action.ScaleXCurve.Evaluate(_timer), action.ScaleYCurve.Evaluate(_timer));
        foreach (var rectangle in rectangles)
            rectangle.LocalScale = new Vector3(across, upright, across);
    }
}
