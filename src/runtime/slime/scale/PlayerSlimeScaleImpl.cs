/*
 * Draws the measured size unaltered and then raises OnScaleChanged, so listeners read the new
 * CurrentScale even while the drawn growth is still running.
 */
namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>The player is drawn at its true size.</summary>
public sealed class PlayerSlimeScaleImpl(
    SlimeReferenceHolder references,
    VisibilityModule visibility,
    SlimeScaleCalculator calculator
) : SlimeScaleBase(references, visibility, calculator)
{
    private const float GrowSeconds = 0.15f;

    public override void SetScale(int score)
    {
        Measure(score);
        Draw(CurrentScale, GrowSeconds, Ease.InSine);
        Announce();
    }
}
