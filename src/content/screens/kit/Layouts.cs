namespace Dremmick.Content;

/// <summary>Arrangements that several screens share, so that they look like one game.</summary>
public static class Layouts
{
    private const float RibbonHeight = 176;

    private static readonly TextStyle RowWords = TextStyles.Heading.OfSize(54);

    extension<T>(T button)
        where T : Placeable
    {
        /// <summary>In the top left corner, level with the currency bars.</summary>
        public T BesideHud() => button.At(Anchor.TopLeft, x: 98, y: Ui.HudLine);
    }

    extension(Placeable parent)
    {
        /// <summary>A panel with its title on a ribbon across the top edge.</summary>
        public Captioned Dialog(Color color, Color ribbon, float width, float height, string title = "")
        {
            const float Overhang = 50;
            var panel = parent.Panel("Panel", color).Sized(width, height);
            var cloth = panel.Ribbon("Title", ribbon, title).Sized(width + 2 * Overhang, RibbonHeight);
            return new(panel.Node, cloth.At(Anchor.Top, y: -6).Label);
        }

        /// <summary>The title of a page that the menu opens, below the currency bars.</summary>
        public Label PageTitle() =>
            parent.Ribbon("Title", Palette.Orange).Sized(840, RibbonHeight).At(Anchor.Top, y: -244).Label;

        /// <summary>A darker strip on a dialog, headed by an icon.</summary>
        public Image Entry(string name, Sprite icon, float width, float height)
        {
            var strip = parent.Patch(name, Palette.Ink.WithAlpha(0.35f), corner: 44).Sized(width, height);
            strip.Icon(icon, 112).At(Anchor.Left, x: 84);
            return strip;
        }

        /// <summary>Fills its parent with a line of a ranking.</summary>
        public Rank Rank(string amountName, Sprite icon, float amountWidth)
        {
            const float Edge = 24;
            var (botBack, playerBack) = (
                parent.Plank("Back", Palette.Dusk),
                parent.Plank("Player back", Palette.Green)
            );
            var face = parent.Child("Face").Stretch(bottom: 8);
            var place = face.Text("Place", RowWords.In(Palette.Gold), width: 150).At(Anchor.Left, x: 104);
            var name = face.AddLabel("Name", RowWords.FlushLeft).Stretch(left: 196, right: amountWidth + 60);
            name.IsLiteral = true;

            var amount = face.Counter(amountName, icon).Sized(amountWidth, 72);
            amount.At(Anchor.Right, x: -Edge - amountWidth / 2).Icon.Sized(82);
            amount.Label.Stretch(left: 58, right: 16).FontSize = 46;
            return new(face, botBack, playerBack, place, name, amount.Label);
        }

        /// <summary>A point in its middle for coins or gems to fly from.</summary>
        public UiNode FlyStart() => parent.Child("Fly start").Sized(0);
    }

    /// <summary>Gives a dialog a close button in its corner, and draws its ribbon in to make room.</summary>
    public static ChunkyButton Closable(this Captioned dialog)
    {
        const float Room = 90;
        ((UiNode)dialog.Label.Node.Parent!).Sized(dialog.Node.Size.X - 2 * Room, RibbonHeight);
        return dialog.CloseButton().At(Anchor.TopRight, x: -16, y: -14);
    }
}

/// <summary>A place, a name and an amount, on one plank for a bot and on another for the player.</summary>
public sealed record Rank(UiNode Node, Image BotBack, Image PlayerBack, Label Place, Label Name, Label Amount)
    : Placeable;
