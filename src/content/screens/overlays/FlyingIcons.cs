/*
 * Sets up a canvas of its own for flying coins and gems and returns a holder with that canvas, its
 * node as the parent transform, and a template for each kind of icon. Both templates come from
 * Sample and differ only in name and sprite.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Content;

/// <summary>The layer in which coins and gems fly to the HUD.</summary>
public static class FlyingIcons
{
    private const float Side = 92;

    public static FlyingObjectRootReferenceHolder Build(UiNode canvas)
    {
        var overlay = Canvas.Create("Flying icons", canvas, (int)ScreenLayer.FlyingIcons);
        return overlay.Node.Add(
            new FlyingObjectRootReferenceHolderComponent
            {
                CoinsSample = Sample("Flying coin", Icons.Coin),
                GemsSample = Sample("Flying gem", Icons.Gem),
                Transform = overlay.Node,
                Canvas = overlay,
            }
        );
    }

    private static Template<FlyingObjectComponent> Sample(string name, Sprite sprite) =>
        Template.Ui(
            name,
            icon =>
            {
                // The icon has to be sized before the component below is filled in, since
                // DefaultSizeDelta is read from icon.Size. In this order it records the 92 units
                // set here.
                var image = icon.Sized(Side).Add(new Image { Sprite = sprite });
                return icon.Add(
                    new FlyingObjectComponent
                    {
                        Canvas = icon.Add<Canvas>(),
                        Image = image,
                        DefaultSizeDelta = icon.Size,
                    }
                );
            }
        );
}
