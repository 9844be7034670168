/*
 * Shows a waiting animation made of drawn frames instead of moving nodes. AddLoadingFrames
 * registers 40 sprites in the catalog under the loading folder, each with a function that has
 * Paint draw it, and Build hands the same folder name to the holder next to an empty image. The
 * two halves meet only in that name, so the frames must be in the catalog before they are looked
 * up.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Content;

/// <summary>The mascot hops inside a ring of circling drops while the player waits.</summary>
public static class LoadingScreen
{
    private const string Folder = "Loading";
    private const int Frames = 40;
    private const int Drops = 10;

    private static readonly Color[] DropColors =
    [
        Palette.Gold,
        Palette.Pink,
        Palette.Blue,
        Palette.Orange,
        Palette.Gem,
    ];

    public static LoadingScreenReferenceHolderComponent Build(Placeable canvas)
    {
        var screen = Ui.Screen("Loading", ScreenLayer.Loading, canvas);
        var backdrop = screen.Canvas.AddImage("Backdrop", Ui.Dimness).Blocking();
        var panel = backdrop.Panel("Panel", Palette.Violet).Sized(460, 480).PoppingIn(delay: 0);
        return screen.Canvas.Node.Add(
            new LoadingScreenReferenceHolderComponent
            {
                Canvas = screen.Canvas,
                SpritesPath = Folder,
                Image = panel.Child("Frame", new Image()).Sized(380).At(Anchor.Centre, y: 10),
            }
        );
    }

    public static ResourceCatalog AddLoadingFrames(this ResourceCatalog catalog)
    {
        foreach (var frame in Enumerable.Range(0, Frames))
            catalog.Add($"{Folder}/{frame}", () => Pen.Icon(pen => Paint(pen, (float)frame / Frames)));
        return catalog;
    }

    private static void Paint(Pen pen, float phase)
    {
        for (var drop = 0; drop < Drops; drop++)
        {
            var place = (float)drop / Drops;
            // Freshness is 1 where the phase stands and falls towards 0 for places it passed
            // longest ago. At phase 0.25 the drop at 0.2 gets 0.95 and the one at 0.3 gets 0.05.
            // The + 1 keeps the left side of % positive, as C# would otherwise return a negative
            // remainder and freshness would exceed 1.
            var freshness = 1 - (phase - place + 1) % 1;
            // Squaring makes the tail shrink quickly: the radius runs from about 1.6 up to 5.8.
            var disc = Form.Disc(Pen.Middle, 8.5f, 1.6f + 4.2f * freshness * freshness).Turned(360 * place);
            pen.Solid(disc, DropColors[drop % DropColors.Length], ink: 1.4f, depth: 1.5f);
        }

        // A parabola that is 0 at both ends and 1 at phase 0.5, so the mascot rises from 53 to 45
        // and is back for the next round. The tilt swings to 6 degrees, through 0 at the top, and
        // to -6.
        var hop = 4 * phase * (1 - phase);
        pen.Stamp(Icons.Mascot, Pen.Middle, 53 - 8 * hop, size: 50, degrees: 6 * float.SinPi(2 * phase));
    }
}
