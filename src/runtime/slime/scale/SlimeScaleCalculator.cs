namespace Quorrel.Games.Zintar.Runtime.Slime;

public enum ScaleCalculationMode
{
    /// <summary>The arena's curve: a hundredth for each point at first, then slowing.</summary>
    Default = 0,

    /// <summary>The boss fight's curve, on which any score fits the lane.</summary>
    Shorten = 1,
}

/// <summary>Says how much a score adds to a slime's scale of 1.</summary>
public interface SlimeScaleCalculator : Initializable
{
    float GetScale(float score);
    float GetScale(float score, ScaleCalculationMode mode);
    void SetMode(ScaleCalculationMode mode);
}

public sealed class SlimeScaleCalculatorImpl : SlimeScaleCalculator
{
    private const float MostGrowth = 29;
    private const float Asymptote = 40;
    private const float HalfwayScore = 4000;
    private const float DecadesPerUnit = 15;

    private ScaleCalculationMode _currentScaleMode;

    public void Initialize() => SetMode(ScaleCalculationMode.Default);

    public float GetScale(float score) => GetScale(score, _currentScaleMode);

    public float GetScale(float score, ScaleCalculationMode mode)
    {
        var growth =
            mode == ScaleCalculationMode.Shorten
                ? MathF.Log10(score + 1) / DecadesPerUnit
                : Asymptote * score / (score + HalfwayScore);
        return Math.Clamp(growth, 0, MostGrowth);
    }

    public void SetMode(ScaleCalculationMode mode) => _currentScaleMode = mode;
}
