namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>One hop of a panel's arrow. The curves run from 0 to 1.</summary>
public sealed record ArrowAnimationSetting
{
    public required Curve MoveYCurve { get; init; }
    public required Curve ScaleXCurve { get; init; }
    public required Curve ScaleYCurve { get; init; }
    public required float Duration { get; init; }
}

/// <summary>Makes a panel's arrow hop on the spot.</summary>
public sealed class UpgradePanelArrowAnimation(UiNode arrow, ArrowAnimationSetting setting)
{
    private readonly Cycle _hop = new(setting.Duration);
    private Vector2 _startPosition;

    public void Initialize() => _startPosition = arrow.AnchoredPosition;

    public void Tick()
    {
        var phase = _hop.Advance();
        arrow.AnchoredPosition = _startPosition + Vector2.UnitY * setting.MoveYCurve.Evaluate(phase);
        arrow.LocalScale = new(setting.ScaleXCurve.Evaluate(phase), setting.ScaleYCurve.Evaluate(phase), 0);
    }
}
