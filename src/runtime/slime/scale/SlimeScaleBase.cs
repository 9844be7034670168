/*
 * Keeps the size that the rules use apart from the size that is drawn. A subclass's SetScale first
 * calls Measure, which derives CurrentScale from the score and lifts HighestScale if it is passed,
 * and then calls Draw with the scale it wants shown. The divider and the mode are only stored, and
 * enter at the next calculation.
 */
namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>What the sizes of all slimes share. They differ in how a size is drawn.</summary>
public abstract class SlimeScaleBase(
    SlimeReferenceHolder references,
    VisibilityModule visibility,
    SlimeScaleCalculator calculator
) : SlimeScale
{
    private float _scaleDivider = 1;
    private ScaleCalculationMode _scaleCalculationMode;

    public event Action? OnScaleChanged;

    public Vector3 CurrentScale { get; private set; } = references.Transform.LocalScale;
    public Vector3 HighestScale { get; private set; } = references.Transform.LocalScale;

    protected Node Transform => references.Transform;

    /// <summary>
    /// In Default mode a score of 1000 adds 40 * 1000 / 5000 = 8 to the base of 1, so the scale is
    /// 9, or 3 with a divider of 3.
    /// </summary>
    public Vector3 CalculateScaleForScore(int score) =>
        new((1 + calculator.GetScale(score, _scaleCalculationMode)) / _scaleDivider);

    public abstract void SetScale(int score);

    public void SetDivider(float divider) => _scaleDivider = divider;

    public void SetScaleCalculationMode(ScaleCalculationMode mode) => _scaleCalculationMode = mode;

    public void ForgetHighestScale() => HighestScale = CurrentScale;

    public virtual void Dispose() { }

    protected void Measure(int score)
    {
        CurrentScale = CalculateScaleForScore(score);
        if (CurrentScale.Length() > HighestScale.Length())
            HighestScale = CurrentScale;
    }

    /// <summary>Out of sight, or given no time, the slime takes the size at once.</summary>
    protected void Draw(Vector3 scale, float seconds, Ease ease)
    {
        if (visibility.IsVisible && seconds > 0)
            Tweens.Scale(Transform, scale, seconds).Eased(ease);
        else
            Transform.LocalScale = scale;

        // The trail is set for the final width at once, even while the body is still being tweened
        // towards it.
        references.TrailFx.StartLifetime = references.SlimeConfig.TrailLifeTimeOverScale.Evaluate(scale.X);
        references.TrailFx.RateOverDistance = references.SlimeConfig.TrailRateOverScale.Evaluate(scale.X);
    }

    protected void Announce() => OnScaleChanged?.Invoke();
}
