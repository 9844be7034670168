using Lumbrik.Packages.Views.FPS.Runtime.Utils.DragHandler;
using Lumbrik.Packages.Views.FPS.Runtime.Utils.FPS;
using Lumbrik.Packages.Views.FPS.Runtime.Utils.FPS.Measuring;

namespace Dremmick.Content;

/// <summary>The testers' frame rates: highest, average and lowest. It can be dragged, and five taps dismiss it.</summary>
public static class FrameRateOverlay
{
    private const int Window = 60;

    public static void Build()
    {
        var canvas = Ui.Screen("Frame rate", ScreenLayer.FrameRate).Canvas;
        Scenes.Keep(canvas.Node);

        // Against the top edge, which no screen puts a control on.
        var panel = canvas
            .Pill("Frame rate panel", Palette.Ink.WithAlpha(0.85f))
            .Sized(240, 36)
            .At(Anchor.Top, y: -18)
            .Node;
        panel.Tag = FpsFactory.PanelTag;
        panel.Add<FPSSettings>();
        panel.Add<DragHandlerComponent>();
        panel.Add(
            new FpsDataSourceComponent(lowestFpsCountValue: 3)
            {
                FrameRange = Window,
                ThresholdFpsValue = 30,
                FrameCountDelayValueOnResume = Window,
            }
        );

        Cell(panel, "Unit", x: -76).Text = "FPS";
        var display = panel.Add(
            new FPSDisplayComponent
            {
                FrameRange = Window,
                DeactivationClickAmount = 5,
                FpsColors = [new(Palette.Green, 50), new(Palette.Gold, 30), new(Palette.Red, 0)],
                HighestFPSLabel = Cell(panel, "Highest", x: -14),
                AverageFPSLabel = Cell(panel, "Average", x: 34),
                LowestFPSLabel = Cell(panel, "Lowest", x: 82),
            }
        );

        // On a child, which loses the press to the panel once it is dragged: a drag is not a tap.
        panel.Child("Dismiss", new Button()).Clicked += display.OnClick;
    }

    private static Label Cell(UiNode panel, string name, float x) =>
        panel.AddLabel(name, new TextStyle(Fonts.Black, 28)).Sized(64, 36).At(Anchor.Centre, x);
}
