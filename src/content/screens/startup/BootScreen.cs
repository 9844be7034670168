/*
 * Builds the screen once and leaves its behaviour to LocalLoaderCanvasEvents, which receives the
 * details label and both buttons. The label is created empty, and the words on this screen are
 * plain strings that are not translated.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts;

namespace Dremmick.Content;

/// <summary>The testers' first screen: a sheet of details, a button to copy the ids and one to go on.</summary>
public static class BootScreen
{
    public static void Build()
    {
        var screen = Ui.Screen("Boot screen", ScreenLayer.Splash).Canvas;
        screen.Backdrop(Palette.Dusk, sunHeight: 0.93f);
        screen.Icon(Icons.Mascot, 150).At(Anchor.TopLeft, x: 200, y: -150);
        screen.Text("Title", TextStyles.Title.OfSize(100), "TEST BUILD", width: 640).At(Anchor.Top, x: 80, y: -160);

        // The lower 290 are left to the buttons, whose tops are at 160 + 85 = 245.
        var sheet = screen.Panel("Sheet", Palette.Cream).Stretch(Ui.Margin, top: 270, Ui.Margin, bottom: 290);
        var details = sheet.AddLabel("Details", TextStyles.Body.Inked.OfSize(36) with { Alignment = Anchor.TopLeft });
        details.Stretch(left: 52, top: 48, right: 52, bottom: 56).IsLiteral = true;

        var copy = screen
            .TextButton("Copy", Palette.Blue, "COPY")
            .Sized(400, 170)
            .At(Anchor.BottomLeft, x: 236, y: 160);
        // There are no details to copy yet, so the button cannot be pressed until other code
        // enables it.
        copy.Button.Interactable = false;
        screen.Node.Add(
            new LocalLoaderCanvasEvents
            {
                DetailsText = details,
                CopyButton = copy,
                GoOnButton = screen
                    .TextButton("Go on", Palette.Green, "START")
                    .Sized(580, 170)
                    .At(Anchor.BottomRight, x: -326, y: 160),
            }
        );
    }
}
