namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>A slime's size, which follows its score.</summary>
public interface SlimeScale : SlimeModule
{
    /// <summary>Raised by the player's slimes only.</summary>
    event Action? OnScaleChanged;

    /// <summary>The size that the rules go by, whatever is drawn.</summary>
    Vector3 CurrentScale { get; }

    Vector3 HighestScale { get; }

    Vector3 CalculateScaleForScore(int score);
    void SetScale(int score);

    /// <summary>Like the mode, it counts from the next <see cref="SetScale"/> on.</summary>
    void SetDivider(float divider);

    void SetScaleCalculationMode(ScaleCalculationMode mode);

    /// <summary>Takes the present size for the highest ever reached.</summary>
    void ForgetHighestScale();
}
