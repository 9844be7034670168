/*
 * Builds the screen shown after a won boss fight and the clip that plays it. The clip fades the
 * whole canvas, scales only the prize, and raises the hide event at its end. The confetti is a
 * sibling of the prize, so it fades with the canvas but is not scaled.
 */
using Quorrel.Games.Zintar.Runtime.BossFight;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Content;

/// <summary>A trophy and confetti, high enough to leave the winner in sight.</summary>
public static class VictoryScreen
{
    /// <summary>
    /// Over 1.95 seconds, the prize overshoots to 1.12 at about 0.21 seconds, settles at 1 by 0.35,
    /// and starts to fade and shrink at about 1.76.
    /// </summary>
    private static readonly AnimatorController Clip = new(
        new AnimatorState(ScreenAnimation.Show, Seconds: 1.95f)
        {
            Tracks =
            [
                Track.GroupAlpha(Curve.Linear((0, 0), (0.06f, 1), (0.9f, 1), (1, 0))),
                Track
                    .Scale(Curve.Smooth((0, 0.3f), (0.11f, 1.12f), (0.18f, 1), (0.9f, 1.03f), (1, 0.8f)))
                    .On($"{Ui.Content}/Prize"),
            ],
            Events = [new(1, ScreenAnimation.Hide)],
        }
    );

    public static BossWonScreenReferenceHolder Build(UiNode canvas)
    {
        var screen = Ui.Screen("Victory", ScreenLayer.BossWon, canvas);
        // The clip's scale track finds this node by its name, so a rename here must be made there
        // too.
        var prize = screen.Child("Prize").Sized(0).At(Anchor.Top, y: -390);
        prize.Sunburst(820).At(Anchor.Centre, y: 110);
        prize.Icon(Icons.Trophy, 340).At(Anchor.Centre, y: 150).Swaying(degrees: 5, seconds: 0.9f);
        prize
            .Ribbon("Title", Palette.Green)
            .Sized(1000, 216)
            .At(Anchor.Centre, y: -100)
            .Label.Fixed(FixedText.Victory)
            .FontSize = 108;
        screen.ConfettiBurst().At(Anchor.Top, y: -460);

        var root = screen.Canvas.Node;
        // The clip's alpha track needs this group on the node that carries the animator.
        root.Add<CanvasGroup>();
        return root.Add(
            new BossWonScreenReferenceHolderComponent
            {
                Canvas = screen.Canvas,
                Animator = root.Add(new Animator { Controller = Clip }),
            }
        );
    }
}
