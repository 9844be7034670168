/*
 * Builds the HUD's two currency counters on one screen and returns a holder through which their
 * numbers and icons can be reached.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Content;

/// <summary>The coins and the gems, in the top right corner.</summary>
public static class HudScreen
{
    public static HudScreenReferenceHolder Build(UiNode canvas)
    {
        var hud = Ui.Screen("HUD", ScreenLayer.Hud, canvas);
        return hud.Canvas.Node.Add(
            new HudScreenReferenceHolderComponent
            {
                Canvas = hud.Canvas,
                CoinBar = Bar(hud, "Coins", Icons.Coin, x: -500),
                GemBar = Bar(hud, "Gems", Icons.Gem, x: -171),
            }
        );
    }

    /// <summary>
    /// Both bars hang from the top right corner on the shared Ui.HudLine, so only x tells them
    /// apart. Their offsets of -500 and -171 put them 329 units apart, which is the room a wider
    /// counter would have to fit in.
    /// </summary>
    private static CurrencyBarReferenceHolderComponent Bar(UiScreen hud, string name, Sprite icon, float x)
    {
        var bar = hud.Counter(name, icon).At(Anchor.TopRight, x, Ui.HudLine);
        return bar.Node.Add(
            new CurrencyBarReferenceHolderComponent { IconAnchor = bar.Icon.Node, CountText = bar.Label }
        );
    }
}
