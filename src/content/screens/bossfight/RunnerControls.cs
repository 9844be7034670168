/*
 * Builds the lane's control screen: an input handler on the canvas itself, and a guide with a
 * hint, a track and a pointing hand. The fade group sits on the guide alone, so fading the hint
 * out leaves the canvas that takes the touches as it was. The holder receives the curves and the
 * two nodes needed to move the hand.
 */
using Quorrel.Games.Zintar.Runtime.BossFight;

namespace Dremmick.Content;

/// <summary>The lane's touch area, and the hand that shows what to do with it.</summary>
public static class RunnerControls
{
    public const string Name = "Runner controls";

    private static readonly Sprite Arrow = Pen.Icon(pen =>
        pen.Solid(Form.Of("M72 22 V78 L24 50Z").Puffed(7), Palette.Gold)
    );

    public static RunnerControlScreenReferenceHolder Build(UiNode canvas)
    {
        var screen = Ui.Screen(Name, ScreenLayer.RunnerControl, canvas);
        var guide = screen.Child("Guide").Sized(800, 300).At(Anchor.Bottom, y: 166);
        guide.Heading("Hint", width: 800).Fixed(FixedText.HoldAndMove).At(Anchor.Top, y: -60);

        var track = guide.Pill("Track").Sized(560, 44).At(Anchor.Centre, y: 0);
        track.Icon(Arrow, 100, "Left").At(Anchor.Left, x: -50);
        // The arrow is drawn pointing left, so a half turn makes the right one.
        track.Icon(Arrow, 100, "Right").At(Anchor.Right, x: 50).Turned(180);

        // Insets of 30 at both ends of the 560 track leave a run of 500 for the pointer.
        var sweep = track.Child("Sweep").Stretch(left: 30, right: 30);
        // A node without size serves as the point of touch: the green dot and the hand hang from
        // it, so moving it carries both.
        var finger = sweep.Child("Finger").Sized(0);
        finger.Pill("Touch", Palette.Green).Sized(76);
        finger.Icon(Icons.Hand, 160, "Hand").At(Anchor.Centre, x: 14, y: -61);

        return screen.Canvas.Node.Add(
            new RunnerControlScreenReferenceHolderComponent
            {
                Canvas = screen.Canvas,
                RunnerScreenInputHandlerReferenceHolder =
                    screen.Canvas.Node.Add<RunnerScreenInputHandlerReferenceHolderComponent>(),
                GuideCanvasGroup = guide.Add<CanvasGroup>(),
                FadeShowAnimationsSetting = new() { FadeCurve = Curve.Linear((0, 0), (1, 1)), Duration = 0.25f },
                FadeHideAnimationsSetting = new() { FadeCurve = Curve.Linear((0, 1), (1, 0)), Duration = 0.2f },
                PointerRoot = sweep,
                PointerDynamic = Curve.Smooth((0, 0), (1, 1)),
                Pointer = finger,
            }
        );
    }
}
