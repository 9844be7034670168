/*
 * Pairs scale and fade curves with a length in seconds for showing and hiding a panel; Popup takes
 * its lengths and scale curves from here too, so a change reaches its animator as well.
 */
using Quorrel.Games.Zintar.Runtime.Shop;

namespace Dremmick.Content;

/// <summary>How a panel comes and goes, whether an animator moves it or its screen's controller.</summary>
public static class Pops
{
    public static ActionAnimationSetting In { get; } =
        Movement(0.28f, Curve.Smooth((0, 0.75f), (0.6f, 1.04f), (1, 1)), Curve.Linear((0, 0), (0.45f, 1)));

    public static ActionAnimationSetting Out { get; } =
        Movement(0.18f, Curve.Smooth((0, 1), (0.25f, 1.03f), (1, 0.8f)), Curve.Linear((0.25f, 1), (1, 0)));

    /// <summary>
    /// Has to stand below In and Out, since static initializers run in the order they are written
    /// and would find nulls there otherwise.
    /// </summary>
    public static ShowHideAnimationSetting InAndOut { get; } =
        new() { ShowAnimationSetting = In, HideAnimationSetting = Out };

    public static ActionAnimationSetting Movement(float seconds, Curve scale, Curve alpha) =>
        new()
        {
            Duration = seconds,
            ScaleXCurve = scale,
            ScaleYCurve = scale,
            FadeAlphaCurve = alpha,
            PopupAlphaCurve = alpha,
        };
}
