/*
 * Builds the boss fight's banner and hands its holder the moving part, the curves and the
 * duration. Only the words are given as the transform to move, so the tilted band can stay put
 * while they cross it.
 */
using Quorrel.Games.Zintar.Runtime.BossFight;

namespace Dremmick.Content;

/// <summary>A red band across the display, along which the call to the fight slides.</summary>
public static class BossBanner
{
    private const float Tilt = 5;

    public static BossFightScreenReferenceHolder Build(UiNode canvas)
    {
        var screen = Ui.Screen("Boss banner", ScreenLayer.BossFight, canvas);
        var band = screen.Child("Band").Sized(1300, 230).At(Anchor.Centre, y: -470).Turned(Tilt);
        // Negative insets let the gold show 20 units above and below the red cloth, which is added
        // later and so covers the middle.
        band.Card("Edge", Palette.Gold).Stretch(top: -20, bottom: -20);
        band.Plank("Cloth", Palette.Red);

        var words = band.Child("Words").Sized(900, 200);
        words.Icon(Icons.BossFace, 280).At(Anchor.Top, y: 125).Swaying(degrees: 7, seconds: 0.5f);
        words.Text("Title", TextStyles.Title.In(Color.White).OfSize(136)).Fixed(FixedText.BossFight);

        // Taken as shares of 2.3 seconds, the position keys leave a slow drift from 0.44 to 0.56
        // lasting about 1.66 seconds between a quick entry and exit.
        return screen.Canvas.Node.Add(
            new BossFightScreenReferenceHolderComponent
            {
                Canvas = screen.Canvas,
                CanvasGroup = screen.Node.Add<CanvasGroup>(),
                TextTransform = words,
                AlphaCurve = Curve.Linear((0, 0), (0.08f, 1), (0.88f, 1), (1, 0)),
                XPositionCurve = Curve.Smooth((0, 0), (0.13f, 0.44f), (0.85f, 0.56f), (1, 1)),
                Duration = 2.3f,
            }
        );
    }
}
