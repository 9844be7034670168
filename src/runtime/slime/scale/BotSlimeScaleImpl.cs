/*
 * Draws a bot at its measured size times a factor that compares it with the player. A new score
 * makes it grow elastically, while a change of the player's highest score redraws it from the
 * score last set.
 */
namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>A bot is drawn larger or smaller than it is, so that who can eat whom shows at a glance.</summary>
public sealed class BotSlimeScaleImpl(
    SlimeBotController bot,
    VisibilityModule visibility,
    PlayerRatioProvider ratios,
    SlimeScaleCalculator calculator
) : SlimeScaleBase(bot.SlimeReferenceHolder, visibility, calculator), Initializable
{
    private const float GrowSeconds = 0.5f;
    private const float AdjustSeconds = 0.3f;
    private const float UnnoticedChange = 0.1f;

    private int _lastScore;

    private Vector3 Displayed => CurrentScale * ratios.GetRatioForBot(bot);

    public void Initialize() => ratios.PlayerScoreChanged += SetScaleSilent;

    public override void SetScale(int score)
    {
        Measure(_lastScore = score);
        Draw(Displayed, GrowSeconds, Ease.OutElastic);
    }

    public override void Dispose() => ratios.PlayerScoreChanged -= SetScaleSilent;

    private void SetScaleSilent()
    {
        Measure(_lastScore);
        // A growth still running would go on writing over the size set below.
        Tweens.Kill(Transform);
        var displayed = Displayed;
        // Lengths span three equal axes, so 0.05 on each is about 0.087 and is set at once.
        var isNoticed = MathF.Abs(Transform.LocalScale.Length() - displayed.Length()) > UnnoticedChange;
        Draw(displayed, isNoticed ? AdjustSeconds : 0, Ease.InOutSine);
    }
}
